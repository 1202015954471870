/*
 * Makes one portrait per entry in Sittings by loading its ground, posing a dressed batsman there
 * and cropping the captured window. Take is lazy: a sitting is set up only when the caller asks
 * for the next picture, and each one replaces the stage that the studio was showing. The game must
 * therefore stay usable, with a window open, until the enumeration ends.
 */
using Wickmore.Art;
using Wickmore.Art.Figures;
using Wickmore.Art.Grounds;
using Wickmore.Engine.Animation;

namespace Wickmore.Playtest.Gallery;

/// <summary>Photographs a batsman of each challenge category's side in the middle of a stroke.</summary>
public static class ChallengePortraits
{
    private const int Width = 440;
    private const int Height = 520;

    /// <summary>The bearing is the photographer's from the batsman, where 180 is the bowler's end.</summary>
    private static readonly (string Side, string Ground, int Hour, string Stroke, int Frame, float Bearing)[] Sittings =
    [
        ("INDIA", "Mohali", GroundStudio.Day, "CoverDrive", 15, 215f),
        ("AUSTRALIA", "Melbourne", GroundStudio.Day, "Pull", 14, 190f),
        ("ENGLAND", "London", GroundStudio.Day, "SweepShot", 15, 170f),
        ("WESTINDIES", "Dubai", GroundStudio.Day, "Hook", 13, 160f),
        ("MUMBAI", "Mumbai", GroundStudio.Night, "StraightDrive", 13, 240f),
        ("CHENNAI", "Mumbai", GroundStudio.Night, "OffDrive", 20, 192f),
        ("KOLKATA", "Melbourne", GroundStudio.Dusk, "UpperCut", 14, 195f),
        ("BANGALORE", "Kolkata", GroundStudio.Night, "OnDrive", 20, 195f),
    ];

    /// <summary>Each side's name with its picture, an upright crop from the middle of the window.</summary>
    public static IEnumerable<(string Side, Texture Picture)> Take(GameDriver game, GroundStudio studio)
    {
        foreach (var (i, (side, ground, hour, stroke, frame, bearing)) in Sittings.Index())
        {
            studio.Show(GroundPlans.Named(ground), hour);
            var batsman =
                Cricketers.Striker(new Node("Batsman") { Position = Measurements.Stance, Rotation = Rotations.Yaw(180f) });
            // Single throws unless just one kit across both lists has this side's name, so a side
            // must be unique over the international and city kits.
            batsman.Wear(new Outfit(KitDesign.International.Concat(KitDesign.CityLeague).Single(kit => kit.Side == side)));
            batsman.Wear(Complexion.All[i * 4 % Complexion.All.Count]);
            // Switched off first, so that the step before the capture does not play over the pose
            // set next.
            batsman.Animator.Enabled = false;
            batsman.Rig.Show(
                batsman.Animator.Clips.First(clip => clip.Name == $"Batsman@{stroke}").Motion, frame / Clip.FrameRate);

            var subject = Measurements.Stance + new Vector3(0f, 1.15f, -0.25f);
            // The camera stands six units from the batsman along the bearing, lower than the point
            // it looks at.
            studio.Look(subject.WithY(0.7f) + Rotations.Yaw(bearing) * Vector3.UnitZ * 6f, subject, lens: 24f);
            game.Step();
            yield return (side, Crop(Texture.Decode(side, game.Window!.Capture().Encode())!));
        }
    }

    private static Texture Crop(Texture whole) => new(whole.Name, Width, Height, canvas =>
    {
        // Fits the height and centres the width. A 1280 by 720 window scales by 0.722 to about 924
        // wide, so the offset is (440 - 924) / 2 = -242, which trims both sides equally.
        // Translating before scaling keeps that offset in output pixels.
        var scale = (float)Height / whole.Height;
        canvas.Translate((Width - whole.Width * scale) / 2, 0);
        canvas.Scale(scale);
        whole.PaintOn(canvas);
    });
}
