global using Vantorel.Client.App;
global using Vantorel.Client.Assets;
global using Vantorel.Client.Mapping;
global using Vantorel.Client.Model;
global using Vantorel.Client.Net;
global using Vantorel.Engine.Scenes;
global using Vantorel.TestKit;
