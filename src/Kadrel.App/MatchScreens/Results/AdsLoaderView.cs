/*
 * Draws a dimmed screen with a television, a caption and a turning rosette. It holds no logic of
 * its own: AdsLoaderViewController shows it, hides it and runs the ad routine on it.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Views;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Localization;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Text;

namespace Kadrel.App.MatchScreens.Results;

/// <summary>Covers the result while an interstitial is on its way.</summary>
public sealed class AdsLoaderView : BaseView
{
    private const float TurnSeconds = 2.4f;

    private static readonly Term Caption = new("Text/Results/ad_break");

    /// <summary>
    /// The dim comes first among the children, so that the panel stands in front of it.
    /// </summary>
    public AdsLoaderView() => Content = new Node
    {
        new Dim(Palette.DimOverWood),
        new Panel(640)
        {
            new Image(Icons.Television).Sized(220),
            new Label(Caption, Font.Label) { MaxWidth = 520 },
            new Image(Icons.Rosette) { Color = Ramp.Violet.Base }.Sized(96).Holding(new Rotation(TurnSeconds)),
        },
    };
}
