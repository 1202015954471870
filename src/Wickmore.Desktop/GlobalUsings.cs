global using Wickmore.Engine;
global using Wickmore.Engine.Rendering;
