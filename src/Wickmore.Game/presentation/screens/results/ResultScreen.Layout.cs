/*
 * Builds the result screen: an emblem that pops in between the two flags, a panel for the verdict
 * and the margin, and the Next button. Texts start empty, and FillData writes them when the screen
 * is enabled.
 */
namespace Wickmore.Game.Presentation;

public sealed partial class ResultScreen
{
    /// <summary>Where the verdict stands when it has a margin under it.</summary>
    private const float VerdictY = 56;

    public static ResultScreen Build(Node parent)
    {
        var frame = ScreenFrame.Create(parent, nameof(ResultScreen), "THE RESULT", onBack: null);
        // The trophy is just the starting picture; FillData replaces it with the one that fits the
        // result.
        var emblem = frame.Body.AddShowpiece(MatchPictures.Trophy, 256, 0, 136);
        emblem.PopIn(fromScale: 0.3f).Duration = 0.6f;
        var panel = frame.Body.AddPanel(880, 248).At(0, -124);
        frame.Body.AddNext(OnNextButtonClick).At(0, ScreenFrame.ActionsY);
        return frame.Node.Add(new ResultScreen
        {
            Frame = frame,
            Emblem = emblem,
            PlayerFlag = frame.Body.AddFlag(96).At(-288, 104),
            OpponentFlag = frame.Body.AddFlag(96).At(288, 104),
            m_TeamName = panel.AddText("", TextStyle.Display with { Size = 48 }, 816),
            m_winningStats = panel.AddText("", TextStyle.Display with { Size = 96 }, 816).At(0, -40),
        });
    }
}
