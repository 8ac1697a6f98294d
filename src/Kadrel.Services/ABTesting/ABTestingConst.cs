/*
 * Names the keys and values under which the cohort decision is saved and reported. The status is
 * stored as its number, so renumbering it would change the meaning of saved decisions.
 */
namespace Kadrel.Services.ABTesting;

public static class ABTestingConst
{
    public const string CONTROL_COHORT_NAME = "control";
    public const string NO_COHORT = "no_cohort";
    public const string PLAYER_COHORT_KEY = "cohort";
    public const string FIRST_LAUNCH_COHORT = "first_launch_cohort";
    public const string AB_TEST_STATUS = "ab_test_status";
}

/// <summary>What the first start decided; it never changes afterwards.</summary>
public enum ABStatuses
{
    Undefined = 0,
    AlreadyInTest = 1,
    NoCohortFirstSession = 2,
}
