extern alias IconSet;

global using System.Numerics;
global using IconSet::Material.Icons;
global using SkiaSharp;
global using Vantorel.Client.App;
global using Vantorel.Client.Assets;
global using Vantorel.Client.Mapping;
global using Vantorel.Client.Model;
global using Vantorel.Client.Net;
global using Vantorel.Engine.Animation;
global using Vantorel.Engine.Audio;
global using Vantorel.Engine.Input;
global using Vantorel.Engine.Platform;
global using Vantorel.Engine.Rendering;
global using Vantorel.Engine.Scenes;
global using Vantorel.Engine.Ui;
global using Vantorel.Engine.World;
