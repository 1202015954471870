/*
 * Draws slot-machine prizes without repeating one the player still holds. Ids are kept as strings
 * in two lists, the pool still to draw from and the ones won, and the won list is saved under one
 * preference key. ChoosePowerUps moves an id from pool to won, and RemovePowerUps strikes out a
 * used one, for which UsedPower must be set first.
 */
namespace Wickmore.Game.Modes;

/// <summary>Remembers the slot machine's unused power-ups, so that it draws only ones the player lacks.</summary>
public sealed class GachaPowerUps : Component
{
    public const int NoneLeft = -1;

    private const string Key = "Powers";
    private const char Separator = '_';

    private readonly List<string> AvailablePowerUps = [];
    private readonly List<string> UserWonPowerUps = [];

    public static GachaPowerUps Instance { get; private set; } = null!;

    /// <summary>The power-up for <see cref="RemovePowerUps"/>, numbered as in <see cref="PowerUpPrize.All"/>.</summary>
    public int UsedPower { get; set; }

    private static string[] Stored => Prefs.GetString(Key).Split(Separator);

    /// <summary>Draws a power-up that the player does not hold, and records it.</summary>
    public int ChoosePowerUps()
    {
        RefillAvailablePowerUps();
        if (AvailablePowerUps.Count == 0)
        {
            return NoneLeft;
        }

        // With 2 and 5 held and a fresh pool, the draw is among 0, 1, 3 and 4; drawing 3 saves
        // "2_5_3".
        var drawn = AvailablePowerUps[Rng.Range(0, AvailablePowerUps.Count)];
        RemoveFromAvailablePowerUps(drawn);
        UserWonPowerUps.Add(drawn);
        Store();
        return int.Parse(drawn);
    }

    public void RemovePowerUps()
    {
        // Takes in the saved ids first, because Store overwrites the whole key and would lose any
        // that this list lacked.
        AdoptStored(Stored.Where(id => id.Length > 0));
        if (UserWonPowerUps.RemoveAll(id => id == $"{UsedPower}") > 0)
        {
            Store();
        }
    }

    protected override void OnStart()
    {
        Instance = this;
        AdoptStored(Stored);
    }

    private void RefillAvailablePowerUps()
    {
        // The pool is refilled only once it is empty, so a used power-up can be drawn again only
        // after the rest of the pool has gone.
        if (AvailablePowerUps.Count == 0)
        {
            AvailablePowerUps.AddRange(Enumerable.Range(0, PowerUpPrize.All.Count).Select(id => $"{id}"));
        }

        Array.ForEach(Stored, RemoveFromAvailablePowerUps);
    }

    private void RemoveFromAvailablePowerUps(string id) => AvailablePowerUps.Remove(id);

    /// <summary>
    /// The new ids are gathered into a collection before the add, as the list cannot be read by
    /// Except while it grows; Except also drops duplicates.
    /// </summary>
    private void AdoptStored(IEnumerable<string> ids) => UserWonPowerUps.AddRange([.. ids.Except(UserWonPowerUps)]);

    private void Store() => Prefs.SetString(Key, string.Join(Separator, UserWonPowerUps));
}
