/*
 * Builds the match summary: innings cards in a column with the result tag below them, the coin
 * plate and the Next button. All three cards are made at once, though FillData later activates
 * either the pair or the single one.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class MatchSummary
{
    /// <summary>
    /// Slots on each card of the pair, which makes it 52 + 4 * 36 + 30 = 226 high.
    /// </summary>
    private const int Slots = 4;

    public static MatchSummary Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(MatchSummary), "MATCH SUMMARY", onBack: null);
        var cards = frame.Body.AddColumn(10).At(0, 8);
        var reward = frame.Body.AddPlate(Plates.Panel with { Radius = 12 }, 376, 60).At(-332, ScreenFrame.ActionsY);
        reward.AddText("COINS EARNED", TextStyle.Strong, 168).FromLeft(20);
        frame.Body.AddNext(OnNextButtonClick);

        var screen = frame.Node.Add(new MatchSummary
        {
            Frame = frame,
            TopPanel = InningsCard.Build(cards, Slots, rowHeight: 34, detailWidth: 56),
            BottomPanel = InningsCard.Build(cards, Slots, rowHeight: 34, detailWidth: 56),
            OnlyPanel = InningsCard.Build(cards, Slots + 1, rowHeight: 54, detailWidth: 56),
            winningText = cards.AddTag("", Plates.Pale.Raised(), 1028, 52),
            MatchCompletionReward = reward.AddCoinAmount(""),
        });
        screen.MatchCompletionReward.Holder().Dock(Edge.Right, -12);
        return screen;
    }
}
