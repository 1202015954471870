global using Wickmore.Engine;
