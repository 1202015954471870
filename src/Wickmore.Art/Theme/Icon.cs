/*
 * Names the pictograms; declaration order matters, because Icons gives the members up to Plus a
 * thicker line.
 */
namespace Wickmore.Art.Theme;

/// <summary>The pictograms that <see cref="Icons"/> draws.</summary>
public enum Icon
{
    Left, Right, Up, Down, Close, Check, Plus, Swap, Refresh,
    Play, Pause, Video, Camera, Home, List, Grid, Gear, Info, Help,
    Store, Gift, Wheel, Trophy, Star, Podium, Lock, Clock, Bolt, Shield,
    Sound, Music, Microphone, Mouse, Bat, Ball, Stumps,
}
