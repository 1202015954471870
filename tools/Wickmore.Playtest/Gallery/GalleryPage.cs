namespace Wickmore.Playtest.Gallery;

/// <summary>A set of the gallery's pictures. Each page has a run of the game, and so a process, to itself.</summary>
public abstract class GalleryPage
{
    private string _folder = "";

    /// <summary>The page's folder in the gallery.</summary>
    public abstract string Name { get; }

    protected GameDriver Game { get; private set; } = null!;

    /// <summary>Lets a page change how its run is launched.</summary>
    public virtual RunOptions Arrange(RunOptions options) => options;

    public void Shoot(GameDriver game, string folder)
    {
        (Game, _folder) = (game, Directory.CreateDirectory(folder).FullName);
        TakePictures();
    }

    protected abstract void TakePictures();

    protected string PathOf(string picture) => Path.Combine(_folder, picture + ".png");

    /// <summary>Lets panels finish sliding in, then saves what the window shows.</summary>
    protected void Shot(string picture, float settleSeconds = 1f)
    {
        Game.Wait(settleSeconds);
        Game.Shot(PathOf(picture));
    }
}
