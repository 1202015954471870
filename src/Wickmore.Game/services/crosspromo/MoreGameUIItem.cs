/*
 * Builds one page and fills it from a game's data. Build lays out an empty banner and button and
 * wires both to OnOpenURLClick; Init must follow, as it stores the game and has SetData apply its
 * picture, text and colours. The page takes its size from the viewport, so one page fills the
 * view.
 */
namespace OMMoreGames;

/// <summary>One page of the carousel: a game's banner and its download button, both of which open its store page.</summary>
public sealed class MoreGameUIItem : Component
{
    private const float Margin = 48;
    private const float TallestBanner = 456;

    private Picture _image = null!;
    private Plate _downloadBtn = null!;
    private Label _downloadText = null!;
    /// <summary>
    /// Starts as an empty record, so the field is not null before Init replaces it.
    /// </summary>
    private StructGameInfo m_GameInfo = new();

    public static MoreGameUIItem Build(Widget container, Widget viewport)
    {
        var page = container.AddGroup("Page", viewport.Width, viewport.Height);
        var item = page.Node.Add<MoreGameUIItem>();
        // The banner has no texture and no size until SetData supplies them.
        item._image = page.AddPicture((Texture?)null, 0, 0, Plates.CardRadius).Named("Banner");
        item._image.OnClick(item.OnOpenURLClick);
        // The plate is made in shades of white because the game's own colour is set on it later.
        item._downloadBtn =
            page.AddPlate(Plates.Slanted(Color.White, Color.White.Shaded(0.8f)).Raised(), 304, Controls.ButtonHeight);
        item._downloadBtn.Named("Download").At(0, -304).OnClick(item.OnOpenURLClick);
        item._downloadText = item._downloadBtn.AddText("", TextStyle.Title with { Size = 24 }, 264);
        return item;
    }

    public void Init(StructGameInfo game, Widget viewport)
    {
        m_GameInfo = game;
        SetData(viewport);
    }

    public void SetData(Widget viewport)
    {
        _image.Texture = m_GameInfo.m_Image;
        // The natural size depends on the texture, so it is taken after the texture is set and
        // before the limit below.
        _image.SetNaturalSize();
        // Vector2.Min limits each side separately and never enlarges. With a viewport 560 wide the
        // limits are 560 - 96 = 464 and 456, so a size of 400 by 600 becomes 400 by 456.
        _image.Size = Vector2.Min(_image.Size, new Vector2(viewport.Width - 2 * Margin, TallestBanner));
        _downloadBtn.Color = m_GameInfo.m_DownloadBtnColor;
        _downloadText.Text = m_GameInfo.m_DownloadBtnTxt;
        _downloadText.Color = m_GameInfo.m_DownloadBtnTxtColor;

        if (OMMoreGameManger.m_MoreGamesOrientation == MOREGAMES_ORIENTATION.LANDSCAPE)
        {
            // Half the height left over around the viewport: an extent of 720 and a viewport of
            // 672 give 24. The banner then sits at 24 and the button rises by 48, from -304 to
            // -256.
            var lift = (UiCanvas.Extent.Y - viewport.Height) / 2;
            _image.Position = new Vector2(0, lift);
            // This shift is relative to the place given in Build, so SetData should run once for a
            // page, as it does through Init.
            _downloadBtn.Position += new Vector2(0, 2 * lift);
        }
    }

    /// <summary>The link comes from a server, so only a web page is ever opened.</summary>
    public void OnOpenURLClick() => App.OpenUrl(m_GameInfo.m_GooglePlayStoreLink);
}
