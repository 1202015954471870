global using Wickmore.Engine;
global using Wickmore.Art;
global using Wickmore.Game.Presentation;
global using Wickmore.Engine.Rendering;
global using Wickmore.Game.Foundation;
global using Wickmore.Game.Services;
global using Wickmore.Platform;
