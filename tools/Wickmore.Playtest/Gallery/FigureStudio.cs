/*
 * Builds contact sheets of figures, kits, faces, props and animation clips, and calls photograph
 * once per sheet. Sheet is the heart of it: it makes a fresh set with a flat camera and a caption
 * canvas, runs a layout callback, has the picture taken and destroys the set. Place and Caption
 * read the set, canvas and height of the current sheet, so the layout methods work only inside
 * that callback. Poses are frozen by hand, since photograph may step the game.
 */
using Wickmore.Art;
using Wickmore.Art.Figures;
using Wickmore.Art.Theme;
using Wickmore.Engine.Animation;
using Wickmore.Engine.Rendering;
using Wickmore.Engine.UI;

namespace Wickmore.Playtest.Gallery;

/// <summary>Lays figures out in rows and columns before a plain backdrop, and has each sheet photographed.</summary>
public sealed class FigureStudio(Action<string> photograph)
{
    /// <summary>
    /// Four strips spaced 2.9 apart from 3.05 reach down to -5.65, just inside a sheet 11.6 high,
    /// which ends at -5.8. A fifth would need a taller sheet or tighter rows.
    /// </summary>
    private const int StripsPerSheet = 4;
    private const float StudioPitch = 8f;

    /// <summary>The gantry's lens is so long that its picture is as good as flat, so only its tilt matters.</summary>
    private static readonly float MatchCameraPitch = MathF.Atan2(Measurements.Gantry.Y, -Measurements.Gantry.Z) * Maths.Rad2Deg;

    /// <summary>The match camera is behind these, and in front of everyone else.</summary>
    private static readonly string[] SeenFromBehind = ["bowler", "non-striker"];

    /// <summary>The frames that tell a stroke, from backlift to finish.</summary>
    private static readonly float[] StrokeFrames = [5, 8, 11, 13, 16, 22];

    /// <summary>Counted back from a delivery's end: the bound, the coil, the release and the follow-through.</summary>
    private static readonly float[] DeliveryFrames = [27, 22, 18, 15, 13, 10];

    private static readonly (string Name, Func<Node, Figure> Make)[] Roles =
    [
        ("striker", Cricketers.Striker),
        ("non-striker", Cricketers.NonStriker),
        ("bowler", Cricketers.Bowler),
        ("fielder", Cricketers.Fielder),
        ("keeper", Cricketers.Keeper),
        ("umpire", Cricketers.Umpire),
    ];

    /// <summary>
    /// Sheet replaces these three for every picture, and Place and Caption read them.
    /// </summary>
    private Node _set = null!;
    private UiCanvas _captions = null!;
    private float _height;

    public void ShootPortraits()
    {
        foreach (var (name, make) in Roles.Append(("cheerleader", Cricketers.Cheerleader)))
        {
            Sheet(name, height: 2.2f, () =>
            {
                // The camera looks along positive Z, so 180 faces it, 90 shows the side and 0 the
                // back.
                float[] yaws = [180f, 135f, 90f, 0f];
                for (var i = 0; i < yaws.Length; i++)
                {
                    make(Place((i - 1.5f) * 0.92f, -1f, yaws[i]));
                }
            });
        }

        Sheet("kits", height: 7.2f, LayOutKits);
        Sheet("faces", height: 1.2f, LayOutFaces);
        Sheet("from-afar", height: 3.6f, LayOutFarMeshes);
        Sheet("toss-and-cheer", height: 11.6f, LayOutSetPieces);
        Sheet("stumps", height: 7f, LayOutStumps);
    }

    public void ShootFilmstrips()
    {
        // Shared across the roles, so a motion that several of them use is filmed once, under the
        // first role that has it.
        var seen = new HashSet<IMotion>();
        foreach (var (name, make) in Roles)
        {
            var sample = new Node("Sample");
            // Collected into an array at once because the filter changes the set: running the
            // query a second time would find every motion already seen and give nothing.
            AnimationClip[] clips = [.. make(sample).Animator.Clips.Where(clip => seen.Add(clip.Motion))];
            // The sample exists only to list the clips and stands outside the set, so it is hidden
            // to keep it out of the pictures.
            sample.SetActive(false);
            var yawInMatch = SeenFromBehind.Contains(name) ? 0f : 180f;
            // False sorts before true and the sort is stable, so the "_return" clips go last and
            // the rest keep their order. Ten clips then chunk into sheets 01, 02 and 03 of four,
            // four and two.
            var ordered = clips.OrderBy(clip => clip.Name.EndsWith("_return", StringComparison.Ordinal));
            foreach (var (index, strips) in ordered.Chunk(StripsPerSheet).Index())
            {
                Sheet($"{name}-clips-{index + 1:00}", height: 11.6f, () =>
                {
                    foreach (var (row, clip) in strips.Index())
                    {
                        LayOutStrip(make, clip, TellingFrames(clip, clips), yawInMatch, y: 3.05f - row * 2.9f);
                    }
                });
            }
        }
    }

    private static float[] TellingFrames(AnimationClip clip, AnimationClip[] others)
    {
        var frames = clip.Length * Clip.FrameRate;
        // Deliveries are timed from the end: a clip of 40 frames gives 13, 18, 22, 25, 27 and 30.
        if (clip.Name.EndsWith("Delivery", StringComparison.Ordinal))
        {
            return [.. DeliveryFrames.Select(fromEnd => frames - fromEnd)];
        }

        // A clip counts as a stroke when the same batch holds its "_return" partner. Others are
        // sampled evenly, clear of both ends: 66 frames give 6, 16, 26, 36, 46 and 56.
        var isStroke = others.Any(other => other.Name == clip.Name + "_return");
        return isStroke ? StrokeFrames : [.. Enumerable.Range(0, 6).Select(i => frames * (i + 0.6f) / 6.6f)];
    }

    /// <summary>Six frames from the figure's right, then the same six as the match camera sees them.</summary>
    private void LayOutStrip(Func<Node, Figure> make, AnimationClip clip, float[] frames, float yawInMatch, float y)
    {
        Caption(clip.Name, 0f, y + 2.6f);
        for (var i = 0; i < frames.Length; i++)
        {
            // Six figures 1.62 apart run from -9.2 to -1.1 and from 1 to 9.1, so the two views sit
            // side by side. Each pose needs a figure of its own, as all of them are in one
            // photograph.
            foreach (var (x, yaw, pitch) in new[] { (-9.2f, 90f, StudioPitch), (1f, yawInMatch, MatchCameraPitch) })
            {
                var figure = make(Place(x + i * 1.62f, y, yaw, pitch));
                figure.Animator.Enabled = false;
                figure.Rig.Show(clip.Motion, frames[i] / Clip.FrameRate);
            }
        }
    }

    private void LayOutKits()
    {
        foreach (var (i, kit) in KitDesign.International.Concat(KitDesign.CityLeague).Index())
        {
            // Eight kits to a row, with whole-number division choosing the row. Kit 9 is column 1
            // of row 1, at x = -3.875 and y = -0.85.
            var (x, y) = ((i % 8 - 3.5f) * 1.55f, 1.5f - i / 8 * 2.35f);
            var outfit = new Outfit(kit);
            Figure[] pair = [Cricketers.Fielder(Place(x - 0.35f, y, 180f)), Cricketers.NonStriker(Place(x + 0.35f, y, 20f))];
            foreach (var figure in pair)
            {
                figure.Wear(outfit);
                figure.Wear(Complexion.All[i % Complexion.All.Count]);
            }

            Caption(kit.Lettering, x, y - 0.16f);
        }
    }

    private void LayOutFaces()
    {
        foreach (var (i, look) in Complexion.All.Index())
        {
            // The mark lies well below the sheet's lower edge at -0.6, which brings the head into
            // view. The yaw runs from 140 to 220 across a row of five.
            var figure = Cricketers.Bowler(Place((i % 5 - 2) * 0.4f, -1.33f - i / 5 * 0.38f, 140f + i % 5 * 20f));
            figure.Wear(look);
            // Hides the bodies, which would otherwise stand in front of or behind the faces of the
            // other rows.
            figure.Body.Enabled = false;
        }
    }

    private void LayOutFarMeshes()
    {
        foreach (var (i, role) in Roles.Index())
        {
            foreach (var part in role.Make(Place(i - 2.5f, -1f, 150f)).Node.GetAllInChildren<SkinnedMeshRenderer>())
            {
                // Moves the distant mesh into the main slot during layout, before Sheet clears the
                // far meshes.
                part.Mesh = part.FarMesh!;
            }
        }
    }

    private void LayOutSetPieces()
    {
        float[] tossSeconds = [0.9f, 1.5f, 1.85f, 2.7f, 3.4f, 4.4f];
        foreach (var (i, seconds) in tossSeconds.Index())
        {
            var pitch = Place((i - 2.5f) * 3.3f, 1f, 0f);
            foreach (var piece in (Node[])[TossSet.Umpire().Node, TossSet.PlayerCaptain().Node, TossSet.OpponentCaptain().Node])
            {
                Freeze(piece, seconds).SetParent(pitch);
            }

            Freeze(TossSet.Coin(), seconds).SetParent(pitch);
        }

        for (var beat = 0; beat < 12; beat++)
        {
            // Twelve dancers stand for one routine, eight frames apart, from frame 0 to frame 88.
            Freeze(Cricketers.Cheerleader(Place((beat - 5.5f) * 1.6f, -4f, 165f)).Node, beat * 8 / Clip.FrameRate);
        }

        static Node Freeze(Node piece, float seconds)
        {
            // The player is stopped before the clip is applied, so that later steps do not carry
            // the piece past the chosen moment.
            var player = piece.Require<ClipPlayer>();
            player.Stop();
            player.Clip!.Arrange(piece, seconds);
            return piece;
        }
    }

    private void LayOutStumps()
    {
        for (var i = 0; i < 11; i++)
        {
            var (x, y) = ((i % 4 - 1.5f) * 3f, 1.4f - i / 4 * 2.2f);
            var wicket = Props.Wicket(Place(x, y, 140f));
            // Wicket i shows clip i a quarter of a second in, so a wicket must have at least
            // eleven clips.
            wicket.Clips[i].Arrange(wicket.Node, 0.25f);
            Caption(wicket.Clips[i].Name, x, y - 0.2f);
        }
    }

    /// <param name="height">How many metres the picture shows from top to bottom.</param>
    private void Sheet(string name, float height, Action layOut)
    {
        (_set, _height) = (new Node("Set"), height);
        _captions = UiCanvas.Create("Captions", parent: _set);
        new Node("Camera", _set) { Position = new(0f, 0f, -20f) }
            .Add(new Camera { OrthographicSize = height / 2f, Background = Color.Hex(0x6E8F6A) });
        layOut();
        // Runs after the layout so that it reaches what the layout added. With no far mesh to fall
        // back on, the near one is drawn however distant the camera.
        foreach (var renderer in _set.GetAllInChildren<MeshRenderer>())
        {
            (renderer.CastsShadow, renderer.FarMesh) = (false, null);
        }

        photograph(name);
        // Switching the set off takes it out of the next picture whenever Destroy takes effect.
        _set.SetActive(false);
        _set.Destroy();
    }

    /// <summary>
    /// The camera stays level and the figure is tilted instead. Yaw is applied first and the tilt
    /// second, so the lean is towards the camera whichever way the figure faces.
    /// </summary>
    private Node Place(float x, float y, float yaw, float pitch = StudioPitch) => new("Mark", _set)
    {
        Position = new(x, y, 0f),
        Rotation = Rotations.Euler(-pitch, 0f, 0f) * Rotations.Yaw(yaw),
    };

    /// <summary>
    /// Turns metres into pixels: on a screen 720 high, a sheet 7.2 high has 100 pixels to the
    /// metre, across as well as up.
    /// </summary>
    private void Caption(string text, float x, float y) =>
        _captions.AddText(text, TextStyle.Strong, 400).At(x * Screen.Height / _height, y * Screen.Height / _height);
}
