global using System.Numerics;
global using Pool.Engine;
global using Pool.Framework;
