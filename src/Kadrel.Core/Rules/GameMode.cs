/*
 * Gives each mode an explicit number, so reordering the names does not change their values.
 */
namespace Kadrel.Core.Rules;

public enum GameMode
{
    Classic = 0,
    Block = 1,
    Five = 2,
}
