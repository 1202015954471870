/*
 * Shows the carousel and keeps its surroundings in step with the centred page. ShowMoreGames fills
 * the carousel on first use and snaps to the wanted game; from then on the snap controller raises
 * OnCenterIndex, which moves the dot and applies that game's colours. Pages, dots and the
 * manager's GameInfoList share one index, so their order must agree. Closing hands over to
 * OMMoreGameManger, which destroys the screen, and the next showing builds a new one.
 */
namespace OMMoreGames;

/// <summary>
/// The cross-promotion pop-up: a carousel of games, whose arrows, dots and close button take each game's colours.
/// </summary>
public sealed partial class MoreGameScreen : Component
{
    private const float FirstSnapSeconds = 0.1f;
    private const float BackKeySeconds = 0.2f;

    private readonly List<(Plate Background, Plate Marker)> m_toggleList = [];
    private Widget m_btnClose = null!;
    private Widget m_btnLeft = null!;
    private Widget m_btnRight = null!;
    private Widget m_AdImage = null!;
    private Widget m_dotTrasform = null!;
    private bool bSnapFirstTime = true;

    public SnapController m_snapCont { get; private set; } = null!;

    private static List<StructGameInfo> Games => OMMoreGameManger.Instance.GameInfoList;

    /// <summary>
    /// The order matters: Init makes the pages, Setup takes them up, and only then can an index be
    /// selected and snapped to.
    /// </summary>
    public void ShowMoreGames(int index)
    {
        Init();
        m_snapCont.Setup();
        m_snapCont.CurrentSelectedIndex = index;
        Snap();
        if (bSnapFirstTime)
        {
            bSnapFirstTime = false;
            // The first showing snaps again after 0.1 seconds; CancelTasks drops that call if the
            // pop-up closes sooner.
            After(FirstSnapSeconds, Snap);
        }
    }

    public void ScrollToNext(bool bLeftMove)
    {
        // A new turn starts only once the last snap has ended, so quick taps do not pile up.
        if (m_snapCont.bIsSnapOver)
        {
            m_snapCont.ScrollToNext(bLeftMove);
        }

        // Under the STATIC logic this moves the stored rotation to one past the larger of the
        // stored index and this one: stored 1 and shown 2 give 3, capped at the number of games.
        OMMoreGameManger.Instance.SetMoreGameShown(m_snapCont.CurrentSelectedIndex);
    }

    public void OnCloseBtnClick()
    {
        // Pending calls go first, so that no delayed snap or second close runs on a screen that is
        // being destroyed.
        CancelTasks();
        Node.SetActive(false);
        OMMoreGameManger.Instance.DestroyCanvas();
    }

    protected override void OnEnable() => m_snapCont.OnCenterIndex += OnCenterIndex;

    protected override void OnDisable() => m_snapCont.OnCenterIndex -= OnCenterIndex;

    protected override void OnFrame()
    {
        if (Keys.BackPressed)
        {
            // The close waits 0.2 seconds. A second press in that time queues another close, which
            // the first one cancels.
            After(BackKeySeconds, OnCloseBtnClick);
        }
    }

    private void Init()
    {
        var pages = m_snapCont.SRect.Content;
        // Pages that are already there are kept, so repeated showings add no duplicate pages or
        // dots.
        if (pages.Node.Children.Count > 0)
        {
            return;
        }

        foreach (var game in Games)
        {
            MoreGameUIItem.Build(pages, m_snapCont.SRect.Viewport).Init(game, m_snapCont.SRect.Viewport);
            // A lone game gets no dots and no arrows; m_toggleList then stays empty and
            // OnCenterIndex sets just the colours and the ad tag.
            if (Games.Count > 1)
            {
                SetDot();
            }
        }

        // Lays out the new pages now, because the snap that follows depends on their positions.
        pages.Node.Require<StackLayout>().Arrange();
        m_btnLeft.Holder().SetActive(Games.Count > 1);
        m_btnRight.Holder().SetActive(Games.Count > 1);
    }

    private void Snap() => m_snapCont.scrollToIndex(m_snapCont.CurrentSelectedIndex);

    private void OnCenterIndex(int index)
    {
        for (var i = 0; i < m_toggleList.Count; i++)
        {
            m_toggleList[i].Marker.SetActive(i == index);
        }

        ChangeArrowAndDotColor(Games[index]);
    }

    private void ChangeArrowAndDotColor(StructGameInfo game)
    {
        m_btnLeft.Color = m_btnRight.Color = game.m_ArrowColor;
        m_btnClose.Color = game.m_CloseBtnColor;
        foreach (var (background, marker) in m_toggleList)
        {
            (background.Color, marker.Color) = (game.m_DotUnSelectedColor, game.m_DotSelectedColor);
        }

        m_AdImage.SetActive(game.m_bShowAd);
    }
}
