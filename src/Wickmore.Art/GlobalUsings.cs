global using Wickmore.Engine;
global using Wickmore.Engine.Rendering;
global using Wickmore.Engine.UI;
global using Wickmore.Engine.Tweening;
global using Wickmore.Engine.Animation;
