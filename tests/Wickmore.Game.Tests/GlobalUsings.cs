global using Wickmore.Game.Tests.Support;
global using Wickmore.Playtest.Driving;
