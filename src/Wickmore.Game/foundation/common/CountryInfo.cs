namespace Wickmore.Game.Foundation;

/// <summary>How a side looks in the menus: its flag or crest, the key of its name, and its colour.</summary>
public sealed record CountryInfo(eTeam Country, Texture? CountryFlag, string CountryName, Color Color);
