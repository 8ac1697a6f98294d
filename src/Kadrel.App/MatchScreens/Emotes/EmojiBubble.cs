/*
 * Plays one emoji at a time in a bubble whose tail points to its speaker. Construct loads a sound
 * for each emoji and must run before Show, which looks the sound up. Show also schedules the
 * bubble's end, so Active tells whether an emoji is on view.
 */
using Kadrel.App.Kit;
using Kadrel.App.Kit.Painting;
using Kadrel.Core.Opponent.Emotes;
using Kadrel.Core.Rules;
using Kadrel.Engine.Animation;
using Kadrel.Engine.Audio;
using Kadrel.Engine.Drawing;
using Kadrel.Engine.Scenes;
using Kadrel.Engine.Tweens;

namespace Kadrel.App.MatchScreens.Emotes;

/// <summary>A speech bubble in which one side's emoji plays, with its sound.</summary>
public sealed class EmojiBubble : Node
{
    public const float ShowSeconds = 4.33f;

    private const float Side = 196;
    private const float TailSide = 40;
    private const float PopSeconds = 0.25f;
    private const string Clip = "play";

    private readonly Node _stage = new();
    private readonly Dictionary<EmojiTypes, AudioSource> _sounds = [];

    public EmojiBubble(Owner side)
    {
        // Serves as pivot and tail position, so the bubble grows out of the speaker's side.
        var towardsSpeaker = side == Owner.Player ? Anchors.Bottom : Anchors.Top;
        (Pivot, Active) = (towardsSpeaker, false);
        this.Sized(Side).Holding(
            new Image(Plate.Of(Ramp.Cream, Sizes.PanelRadius) with { Lip = 0, Shadow = Shadow.Icon }).Stretch(),
            new Image(Plate.Flat(side == Owner.Player ? Ramp.Cream.Base : Ramp.Cream.Light, 6))
                .Sized(TailSide).Turned(45).Pin(towardsSpeaker, -Space.Medium, -Space.Small),
            _stage.Stretch(Space.Small));
    }

    /// <summary>
    /// Wink gives "emoji/wink", so a new emoji needs art and a sound under its lower-case name.
    /// </summary>
    public static string ArtOf(EmojiTypes emoji) => $"emoji/{NameOf(emoji)}";

    public void Construct(Mixer mixer)
    {
        foreach (var emoji in Enum.GetValues<EmojiTypes>())
        {
            _sounds[emoji] = mixer.CreateSource($"emoji_{NameOf(emoji)}", MixerGroup.Sounds);
        }
    }

    public void Show(EmojiTypes emoji)
    {
        Active = true;
        _stage.DestroyChildren();
        var art = _stage.Add(new AnimatedArt(ArtOf(emoji)).Stretch());
        // Starts the clip again whenever it ends, to fill the time that the bubble is open.
        art.Play(Clip, onComplete: () => art.Play(Clip));
        _sounds[emoji].PlayOneShot();

        // Otherwise the end of an earlier Show could switch the bubble off in the middle of this
        // emoji.
        this.KillTweens();
        this.Scaled(0).TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        // Shrinks from 4.08 to 4.33 seconds, so the pop out falls within ShowSeconds.
        this.TweenScale(0, PopSeconds).Eased(Ease.InBack).Delayed(ShowSeconds - PopSeconds).OnComplete(() => Active = false);
    }

    private static string NameOf(EmojiTypes emoji) => emoji.ToString().ToLowerInvariant();
}
