namespace Wickmore.Game.Presentation;

/// <summary>Shows the wallet as a row of digit pictures, like a mechanical counter.</summary>
public sealed class InGameCoin : Component
{
    private const int Slots = 7;
    private const float FirstRefresh = 0.2f;
    private const float RefreshPeriod = 1.5f;

    /// <summary>The pictures of the digits 0 to 9.</summary>
    public required Texture[] numbers { get; init; }

    /// <summary>The slots, from the units upward.</summary>
    public required Picture[] NumFonts { get; init; }

    /// <summary>The digit in each slot.</summary>
    public string[] NumOfCoins { get; } = new string[Slots];

    /// <summary>A coin, then the seven digit tiles, each three quarters as wide as it is tall.</summary>
    public static InGameCoin Build(Component parent, float height = 48)
    {
        var row = parent.AddRow(height / 12, height).Named(nameof(InGameCoin));
        row.AddCoin(height);
        var slots = Enumerable.Range(0, Slots).Select(_ => row.AddPicture((Texture?)null, height * 0.75f, height)).ToList();
        slots.Reverse();
        var digits = Enumerable.Range(0, 10).Select(EffectPictures.Digit);
        return row.Node.Add(new InGameCoin { numbers = [.. digits], NumFonts = [.. slots] });
    }

    public void Show(int coins)
    {
        var rest = Math.Max(0, coins);
        for (var slot = 0; slot < Slots; slot++, rest /= 10)
        {
            NumOfCoins[slot] = $"{rest % 10}";
            NumFonts[slot].Texture = numbers[rest % 10];
        }
    }

    protected override void OnStart() => Every(FirstRefresh, RefreshPeriod, () => Show(MatchView.Manager.GetCurrentCoins()));
}
