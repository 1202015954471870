using OMPlugins;

namespace Wickmore.Game.Modes;

/// <summary>The slot machine that has a scene of its own. A spin uses up one of the stored spins, and its prize is claimed.</summary>
public sealed partial class GachaManager : SpinMachine
{
    private const string SpinsKey = "totalBalls";
    private const int DefaultCoinsProb = 90;
    private const int SurestPowerUpDraw = 97;
    private const int ReelTicksInASpin = 5;
    private const float SettleSeconds = 0.75f;
    private const int Jackpot = 6;

    /// <summary>The coin branch: the highest draw for each entry of <see cref="Coins"/>, or for a power-up.</summary>
    private static readonly (int UpTo, int? Entry)[] CoinOdds =
        [(5, Jackpot), (30, 0), (45, 1), (60, 2), (70, 3), (75, 4), (95, null), (99, 5)];

    private static readonly int[] Coins = [1, 2, 3, 4, 5, 6, 10];

    public required MeshRenderer[] Faces;
    public required Node[] Reels;

    private int CoinsProb;
    private int rewardValue;
    private int totlaRunsGains;
    private int spinningTime;
    private bool isSpinning;
    private bool isGameEnd;

    /// <summary>The last prize, if it was not coins.</summary>
    private PowerUpPrize? Power;

    public static GachaManager? SharedInstance => Stage.Shared<GachaManager>();

    /// <summary>The coins claimed during this visit.</summary>
    public int totalCoins { get; private set; }

    private static int totalBalls
    {
        get => Prefs.GetInt(SpinsKey);
        set => Prefs.SetInt(SpinsKey, value);
    }

    private int CoinsWon => totlaRunsGains * rewardValue;

    /// <summary>Sets what a unit of a prize is worth, by how many spins the visit began with.</summary>
    public void getReward(int spins) => rewardValue = spins switch
    {
        1 or 5 or 12 or 20 => 100,
        28 or 36 => 150,
        50 => 200,
        _ => rewardValue,
    };

    protected override void OnCreate()
    {
        ShowReels(false);
        CoinsProb = Utility.ParseStrToInt(PluginsManager.GetVariableValue("SpinCoinsPercent"), DefaultCoinsProb);
    }

    protected override void OnStart()
    {
        Game.isLoading = false;
        getReward(totalBalls);
        if (Prefs.GetFlag(HasSpunKey))
        {
            ReadLock();
        }

        Prefs.SetFlag(HasSpunKey, true);
    }

    private static int Draw() => Rng.Range(1, 100);

    private void StartSpin()
    {
        ShowReels(true);
        (isSpinning, isGameEnd, spinningTime) = (true, true, 0);
        totalBalls--;
        Every(0f, 1f, TextureChange);
        EndLockIn(WaitingTime);
    }

    private void TextureChange()
    {
        if (++spinningTime < ReelTicksInASpin)
        {
            return;
        }

        DecidePrize();
        foreach (var face in Faces)
        {
            face.Material!.Texture = Power?.Picture ?? SlotPictures.Coins;
        }

        ShowReels(false);
        Cancel(TextureChange);
        After(SettleSeconds, () => isSpinning = false);
    }

    private void DecidePrize()
    {
        var (isPowerUpChance, draw) = (Draw() > CoinsProb, Draw());
        var entry = isPowerUpChance ? draw > SurestPowerUpDraw ? Jackpot : null : CoinOdds.First(row => draw <= row.UpTo).Entry;
        Power = null;
        if (entry is { } index)
        {
            totlaRunsGains = Coins[index];
        }
        else if (GachaPowerUps.Instance.ChoosePowerUps() is var id and not GachaPowerUps.NoneLeft)
        {
            Power = PowerUpPrize.All[id];
            Store.SharedInstance.Grant(Power.Product);
        }
        else
        {
            totlaRunsGains = Rng.Range(1, 5);
        }
    }

    private void Claim()
    {
        Game.isbackkey = isGameEnd = false;
        GachaLock = true;
        if (Power is not null)
        {
            OMAnalyticsManager.SendEvent("Spin&Win", "Reward", Power.StoreName, curr_value: $"{Game.GetCurrentCoins()}");
            return;
        }

        totalCoins += CoinsWon;
        Game.AddCoins(CoinsWon, CoinSource, "");
        OMAnalyticsManager.SendEvent("Spin&Win", "Reward", $"{totlaRunsGains}",
            param9: "source", param10: "1", curr_name: $"{CoinsWon}", curr_value: $"{Game.GetCurrentCoins()}");
    }

    private void ShowReels(bool turning)
    {
        Array.ForEach(Faces, face => face.Node.SetActive(!turning));
        Array.ForEach(Reels, reel => reel.SetActive(turning));
    }
}
