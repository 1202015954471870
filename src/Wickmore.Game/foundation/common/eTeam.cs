namespace Wickmore.Game.Foundation;

/// <summary>Every side: the national ones from 0, the city ones from 51, each run without gaps.</summary>
public enum eTeam
{
    NONE = -1,
    INDIA = 0,
    PAKISTAN,
    AUSTRALIA,
    NEWZEALAND,
    ZIMBABWE,
    SRILANKA,
    SOUTHAFRICA,
    WESTINDIES,
    ENGLAND,
    BANGLADESH,
    AFGHANISTAN,
    IRELAND,
    NEPAL,
    NETHERLANDS,
    CHENNAI = 51,
    DELHI,
    PUNJAB,
    KOLKATA,
    MUMBAI,
    RAJASTHAN,
    BANGALORE,
    HYDERABAD,
    LUCKNOW,
    AHEMDABAD,
}
