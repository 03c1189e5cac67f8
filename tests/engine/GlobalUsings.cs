global using System.Numerics;
global using Pool.Engine;
