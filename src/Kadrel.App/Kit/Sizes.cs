namespace Kadrel.App.Kit;

/// <summary>Gaps, in pixels of the 1080x1920 screen.</summary>
public static class Space
{
    public const float Tiny = 8;
    public const float Small = 16;
    public const float Medium = 24;
    public const float Large = 32;
    public const float Huge = 48;
    public const float ScreenMargin = 44;
}

/// <summary>The sizes that screens share, in pixels of the 1080x1920 screen.</summary>
public static class Sizes
{
    public const float MainButton = 176;
    public const float MainButtonWidth = 630;
    public const float Button = 132;
    public const float SmallButton = 96;
    public const float IconButton = 104;
    public const float Tabs = 104;
    public const float ListRow = 114;
    public const float ProgressBar = 60;
    public const float Counter = 76;
    public const float BottomBar = 196;
    public const float Banner = 140;
    public const float StatusMark = 36;
    public const float StatusMarkWidth = 240;
    public const float PanelWidth = 960;
    public const float PanelRadius = 56;
    public const float CardRadius = 40;
    public const float RowRadius = 30;

    /// <summary>A radius that rounds a shape's ends fully, whatever its size.</summary>
    public const float Round = 10_000;
}
