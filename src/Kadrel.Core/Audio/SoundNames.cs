/*
 * Identifies each sound: SoundPlayer finds its source by this value, while None stands for no
 * sound and is dropped by SoundEvents without an error.
 */
namespace Kadrel.Core.Audio;

public enum SoundNames
{
    ButtonSound = 0,
    KadrelSound = 1,
    DefeatSound = 2,
    VictorySound = 3,
    SpinSound = 4,
    SpinReward = 5,
    BackyardOpen = 6,
    BackyardClose = 7,
    ScoreCount = 8,
    ScoreReachedPlayer = 9,
    BackyardKadrel = 10,
    GrabKadrel = 11,
    MatchAlarmDouble = 12,
    MatchAlarmKadrel = 13,
    MatchAlarmBoneyard = 14,
    MatchAlarmSkipMove = 15,
    MatchAlarmBonus = 16,
    Coins = 17,
    None = 999999,
}
