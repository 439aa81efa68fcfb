global using System.Numerics;
global using SkiaSharp;
global using Vantorel.Engine.Animation;
global using Vantorel.Engine.Audio;
global using Vantorel.Engine.Input;
global using Vantorel.Engine.Platform;
global using Vantorel.Engine.Rendering;
global using Vantorel.Engine.Scenes;
