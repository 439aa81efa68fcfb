global using System.Diagnostics;
global using System.Numerics;
global using Vantorel.Client.Mapping;
global using Vantorel.Client.Model;
global using Vantorel.TestKit;
