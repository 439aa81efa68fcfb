global using Vantorel.Desktop.Startup;
global using Vantorel.Desktop.Storage;
global using Vantorel.Engine.Platform;
