/*
 * Keeps the resource paths of the match pictures in one place for code such as
 * MatchWidgets.AddShowpiece; the compiler can't check these strings, so a moved picture needs its
 * path changed here too.
 */
namespace Wickmore.Game.Presentation;

/// <summary>Where the match screens' pictures are among the resources.</summary>
internal static class MatchPictures
{
    public const string Bat = "Match/Bat";
    public const string Ball = "Match/Ball";
    public const string CrossedBats = "Match/CrossedBats";
    public const string Wicket = "Match/Wicket";
    public const string Trophy = "Match/Trophy";
    public const string TossCoin = "Match/TossCoin";
    public const string Mouse = "Match/Mouse";
    public const string Loft = "Match/Loft";
    public const string Run = "Match/Run";
    public const string Pointer = "TEXTURES/TEX_TUTORIAL";
    public const string Rays = "TEXTURES/TEX_ROUND_GLOW_PATCH";
}
