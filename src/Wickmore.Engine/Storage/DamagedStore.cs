namespace Wickmore.Engine;

/// <summary>A store that could not be read when it was opened: where it was kept, and whether the last good copy served.</summary>
public sealed record DamagedStore(string KeptAs, bool Restored);
