namespace Wickmore.Game.Presentation;

/// <summary>The decisions and scores that have a banner; up to the wide they follow the order of their pictures.</summary>
public enum EFFECTS
{
    EFFECT_1_RUN,
    EFFECT_2_RUNS,
    EFFECT_3_RUNS,
    EFFECT_4_RUNS,
    EFFECT_6_RUNS,
    EFFECT_50_RUNS,
    EFFECT_100_RUNS,
    EFFECT_FREE_HITS,
    EFFECT_NO_BALL,
    EFFECT_NOT_OUT,
    EFFECT_OUT,
    EFFECT_POWER_PLAY,
    EFFECT_RUN_OUT,
    EFFECT_WIDE,
    EFFECT_BYE,
    EFFECT_LEG_BYE,
    DUCK_ANIMATION = 17,
    NONE = 18,
}
