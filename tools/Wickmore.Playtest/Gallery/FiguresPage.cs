namespace Wickmore.Playtest.Gallery;

/// <summary>Each role close up, every kit and face, and a filmstrip of every clip.</summary>
public sealed class FiguresPage : GalleryPage
{
    public override string Name => "figures";

    public override RunOptions Arrange(RunOptions options) => options with { StartsGame = false };

    protected override void TakePictures()
    {
        var studio = new FigureStudio(name =>
        {
            Game.Step();
            Game.Shot(PathOf(name));
        });
        studio.ShootPortraits();
        studio.ShootFilmstrips();
    }
}
