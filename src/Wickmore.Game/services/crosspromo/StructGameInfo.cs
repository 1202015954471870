using System.Text.Json.Serialization;
using OMPlugins.NewsFeedPlugin;

namespace OMMoreGames;

/// <summary>One promoted game, read from the call-of-action text of its news feed.</summary>
public sealed class StructGameInfo
{
    public string m_GameName = "";
    public int m_GameId;

    /// <summary>True takes the icon from the feed; false takes the packaged picture of that name.</summary>
    public bool m_bOverrideIconImage;
    public string m_IconImageName = "";
    public bool m_bOverrideBannerImage;
    public string m_BannerImageName = "";

    /// <summary>Whether the pop-up wears the advertisement badge while this game is centred.</summary>
    public bool m_bShowAd;
    public string m_GooglePlayStoreLink = "";
    public string m_DownloadBtnTxt = "";
    public FeedColour m_DownloadBtnColor;
    public FeedColour m_DownloadBtnTxtColor;
    public FeedColour m_ArrowColor;
    public FeedColour m_DotSelectedColor;
    public FeedColour m_DotUnSelectedColor;
    public FeedColour m_CloseBtnColor;

    [JsonIgnore]
    public NewsFeed Feed { get; set; } = new();

    [JsonIgnore]
    public int Index => Feed.position;

    /// <summary>The banner.</summary>
    [JsonIgnore]
    public Texture? m_Image { get; set; }

    [JsonIgnore]
    public Texture? m_Icon { get; set; }

    /// <summary>A colour as a feed writes it, each channel from 0 to 1.</summary>
    public record struct FeedColour(float r, float g, float b, float a)
    {
        public static implicit operator Color(FeedColour colour) => new(colour.r, colour.g, colour.b, colour.a);
    }
}
