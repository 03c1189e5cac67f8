global using System.Numerics;
global using Pool.Engine;
global using Pool.Framework;
global using Pool.Theme;
global using SimpleTimer;
global using Timer = SimpleTimer.Timer;
