global using Wickmore.Engine;
global using Wickmore.Art;
global using Wickmore.Game.Presentation;
global using Wickmore.Engine.Rendering;
