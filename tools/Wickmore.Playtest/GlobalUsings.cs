global using Wickmore.Engine;
global using Wickmore.Playtest.Driving;
