namespace OMMoreGames;

public enum MOREGAMES_THUMBNAIL_LOGIC
{
    RANDOM,

    /// <summary>The games in list order, one step for each pop-up shown or page turned, and then the first for good.</summary>
    STATIC,
}

public enum MOREGAMES_ORIENTATION
{
    LANDSCAPE,
    POTRIATE,
}

/// <summary>How the home screen's button picks its game, and how often the pop-up opens by itself.</summary>
public sealed class OMMoreGameConfig
{
    public MOREGAMES_THUMBNAIL_LOGIC m_ThumbnailLogic;

    /// <summary>It opens on every this-many-th launch; 0 is never.</summary>
    public int m_MoreGameOnLaunchSessionCnt;
}
