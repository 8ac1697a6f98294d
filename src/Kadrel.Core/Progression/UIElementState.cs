namespace Kadrel.Core.Progression;

/// <summary>Where a step of a reward row stands.</summary>
public enum UIElementState
{
    /// <summary>Still ahead.</summary>
    Active = 0,

    /// <summary>Passed, with nothing left to claim.</summary>
    Inactive = 1,

    /// <summary>Ready to be claimed.</summary>
    Selected = 2,
}
