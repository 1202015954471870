/*
 * Feeds link texts to DeepLink.Parse and compares the Screen of the result with the expected one,
 * where null means the link opens nothing.
 */
using Wickmore.Game.Match;
using static Wickmore.Game.Shell.UIState;

namespace Wickmore.Game.Tests.Match;

public class DeepLinkTests
{
    /// <summary>
    /// Text after the screen name and blanks around it are tolerated, but a bare number such as 197
    /// is refused.
    /// </summary>
    [Theory]
    [InlineData("wickmore://QUICK_MATCH/more", MState.QUICK_MATCH)]
    [InlineData("wickmore:// store ", MState.STORE)]
    [InlineData("otherapp://STORE", null)]
    [InlineData("wick", null)]
    [InlineData("wickmore://nowhere", null)]
    [InlineData("wickmore://INGAME_SCORE", null)]
    [InlineData("wickmore://197", null)]
    [InlineData("wickmore://HELP", null)]
    [InlineData("wickmore://DAILY_BONUS", null)]
    [InlineData("wickmore://SUPEROVER_TEAMSELECT", null)]
    public void A_link_opens_only_a_screen_that_can_stand_alone(string link, MState? screen) =>
        Assert.Equal(screen, DeepLink.Parse(link)?.Screen);
}
