global using Vantorel.Sandbox.Rules;
global using Vantorel.Sandbox.State;
global using Vantorel.Sandbox.Town;
global using Vantorel.Sandbox.Wire;
