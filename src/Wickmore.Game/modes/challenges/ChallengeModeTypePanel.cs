namespace Wickmore.Game.Modes;

/// <summary>The card of a challenge category: its progress when it is open, its price when it is locked.</summary>
public sealed partial class ChallengeModeTypePanel : Component, ITransitionAnimation
{
    private const string EnterId = "ChallengeModeEnter";

    public required ChallengeBook Book { get; init; }

    public required int ChallengeModeIndex { get; init; }

    public ChallengeCategory Category => Book.Categories[ChallengeModeIndex];

    public List<Tween> AnimationList { get; } = [];

    public void Show(bool isOpen)
    {
        UnlockPanel.SetActive(isOpen);
        LockPanel.SetActive(!isOpen);
        CoinButton.SetActive(Category.unlockType == eUnlockType.COINS);
        AdButton.SetActive(Category.unlockType == eUnlockType.AD);
        _videosWatched.Node.SetActive(Category.unlockType == eUnlockType.AD);
        UpdateInfo();
        UpdateSubChallengeProgress();
    }

    /// <summary>Shows how many of the category's videos have been watched.</summary>
    public void UpdateInfo() => _videosWatched.Show(Math.Max(0, Book.VideosWatched(ChallengeModeIndex)), Category.unlockValue);

    public void UpdateSubChallengeProgress() =>
        _challengesWon.Show(Book.CompletionCount(ChallengeModeIndex), Category.Challenges.Count);

    protected override void OnEnable() => AnimationList.Restart(EnterId);

    /// <summary>So many of so many, as a figure and as a bar.</summary>
    private sealed record Tally(Node Node, Label Figure, Slider Bar)
    {
        public void Show(int count, int total)
        {
            Figure.Text = $"{count}/{total}";
            Bar.Value = (float)count / Math.Max(1, total);
        }
    }
}
