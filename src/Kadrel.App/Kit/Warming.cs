using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;

namespace Kadrel.App.Kit;

public static class Warming
{
    /// <summary>Has a hidden screen's pictures painted off the main thread, so that it opens without a stall.</summary>
    public static void PreloadPictures(this Node screen)
    {
        foreach (var child in screen.Children.Where(child => child.Active))
        {
            if (child is Image { Sprite: { } sprite })
            {
                Stage.Current.Preload(sprite, child.Size);
            }

            child.PreloadPictures();
        }
    }
}
