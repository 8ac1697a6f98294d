/*
 * Numbers the reasons why enrolment can fail, grouped by prefix: DTD from 1000, APP from 2000, FRB
 * from 3000.
 */
namespace Kadrel.Services.ABTesting;

public enum ABTestingErrors
{
    DTD_ReceivedFailure = 1000,
    DTD_InvalidCohort = 1001,
    DTD_DefaultConfigNotContainsCohort = 1002,
    DTD_ConfigIsNull = 1003,
    DTD_ChangeFailure = 1004,
    DTD_DefaultParamsNotExist = 1005,
    APP_ForceStopWaiting = 2000,
    FRB_Error = 3000,
    FRB_Throttled = 3001,
    FRB_Invalid = 3002,
    FRB_Pending = 3003,
}
