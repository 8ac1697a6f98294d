/*
 * Numbers the emojis from 0 to 7 without gaps.
 */
namespace Kadrel.Core.Opponent.Emotes;

public enum EmojiTypes
{
    Angry = 0,
    Cool = 1,
    Devil = 2,
    Laughing = 3,
    Scared = 4,
    Shocked = 5,
    Wink = 6,
    Yawn = 7,
}
