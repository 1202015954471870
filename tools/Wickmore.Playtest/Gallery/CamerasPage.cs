/*
 * Films passages of play from the match cameras, then photographs the umpire's signals and a few
 * cut-away cameras. A FieldingDrill drives the filmed part: Film hooks the game's steps, runs a
 * blocking action and saves a picture at intervals while its condition holds. After the last ball
 * the "Close" button is clicked, and an idle Captain takes over to bring play back before each
 * signal. The order matters, because all the shots share one running match.
 */
using Wickmore.Game.Field;
using Wickmore.Game.Match;
using Wickmore.Game.Sim;
using Wickmore.Playtest.Matches;
using Wickmore.Playtest.Players;

namespace Wickmore.Playtest.Gallery;

/// <summary>The match cameras: a pace and a spin delivery, each way a stroke can end, and every signal.</summary>
public sealed class CamerasPage : GalleryPage
{
    private const int FramesBetweenPictures = 30;

    /// <summary>No signal at all, and the two that do not hand the match back.</summary>
    private static readonly UMPIRE_DECISION[] Unfinished =
        [UMPIRE_DECISION.IDLE, UMPIRE_DECISION.THIRD_UMPIRE, UMPIRE_DECISION.POWER_PLAY];

    private static readonly CAMERA_TYPES[] CutAways =
        [CAMERA_TYPES.BOWLER_RETURN_BACK, CAMERA_TYPES.SHOW_CHEERS_GIRLS, CAMERA_TYPES.DISSAPOINTMENT_Camera];

    public override string Name => "cameras";

    public override RunOptions Arrange(RunOptions options) => FieldingDrill.Arrange(options);

    protected override void TakePictures()
    {
        var drill = new FieldingDrill(Game);
        // The two deliveries are filmed while the drill is not yet under way; the strokes below
        // use the opposite condition, so their pictures begin once it is.
        Film("delivery", () => !drill.IsUnderWay, () => drill.Hit(FieldingDrill.Stroke(215f, 0f, 12f)));
        BowlerScript.SharedInstance.SetBowlerType(eBowlingStyle.SPIN);
        Film("spin-delivery", () => !drill.IsUnderWay, () => drill.Hit(FieldingDrill.Stroke(215f, 0f, 12f)));
        // Puts pace back, so that the spin setting covers only the one delivery above.
        BowlerScript.SharedInstance.SetBowlerType(eBowlingStyle.FAST);
        Film("four", () => drill.IsUnderWay, () => drill.Hit(FieldingDrill.Stroke(180f, 8f, 42f)));
        Film("six", () => drill.IsUnderWay, () => drill.Hit(FieldingDrill.Stroke(125f, 35f, 41f)));
        Film("catch", () => drill.IsUnderWay, () => drill.Loft(InGamecontroller.SharedInstance.Fielders[2].Node.Position, 3f));
        Film("run-out", () => drill.IsUnderWay, () => drill.HitAndRunRecklessly(FieldingDrill.Stroke(215f, 0f, 12f)));
        Film("bowled", () => BallScript.SharedInstance.ishitToStump, drill.LeaveUntilBowled);
        Game.WaitFor("Close");
        Game.Click("Close");
        Shot("walking-off", settleSeconds: 1.5f);

        var captain = new Captain(Game, Skill.Idle, seed: 1);
        foreach (var signal in Enum.GetValues<UMPIRE_DECISION>().Except(Unfinished))
        {
            // Runs before each signal because the signals left after Except hand the match back,
            // so the next needs play brought round again.
            captain.Play(balls: 0);
            Umpire.SharedInstance.setUmpireDecisionTo(signal);
            Shot($"signal-{signal}".ToLowerInvariant());
        }

        foreach (var type in CutAways)
        {
            CameraManager.SharedInstance.setCurrentCameraTypeTo(type);
            Shot(type.ToString().ToLowerInvariant(), settleSeconds: 0.6f);
        }
    }

    private void Film(string name, Func<bool> isWorthFilming, Action play)
    {
        int frame = 0;
        void Roll()
        {
            // The counter moves only on steps worth filming. Steps 0, 30 and 60 are taken; frame
            // is already one higher when the name is made, so 1 / 30, 31 / 30 and 61 / 30 number
            // them 00, 01 and 02.
            if (isWorthFilming() && frame++ % FramesBetweenPictures == 0)
            {
                Game.Shot(PathOf($"{name}-{frame / FramesBetweenPictures:00}"));
            }
        }

        Game.Stepped += Roll;
        play();
        Game.Stepped -= Roll;
    }
}
