/*
 * Three outcomes of a check, which keep a game that ends now apart from one already over.
 */
namespace Kadrel.Core.Rules;

public enum HandCheckingResult
{
    ContinueGame = 0,
    GameFinished = 1,
    AlreadyFinished = 2,
}
