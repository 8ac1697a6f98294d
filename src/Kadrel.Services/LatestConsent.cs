using Kadrel.Toolkit.Privacy;

namespace Kadrel.Services;

/// <summary>
/// The player's most recent answer. An SDK takes frames to start, and an answer given meanwhile outranks the one
/// that the service was run with.
/// </summary>
internal sealed class LatestConsent
{
    /// <summary>Null until there is an answer.</summary>
    public bool? IsGiven { get; set; }

    public void RunWith(ConsentAcceptType type)
    {
        if (type is ConsentAcceptType.AlreadyAccepted or ConsentAcceptType.AcceptedBeforeLaunchServices)
        {
            IsGiven ??= true;
        }
    }
}
