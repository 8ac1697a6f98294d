/*
 * Indexes Mixer's array of levels, so values must run from 0 without gaps.
 */
namespace Kadrel.Engine.Audio;

public enum MixerGroup
{
    Sounds,
    Melody,
}
