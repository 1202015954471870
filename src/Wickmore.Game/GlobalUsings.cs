global using Wickmore.Engine;
global using Wickmore.Art;
