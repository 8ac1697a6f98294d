/*
 * Lets a listener be set up without knowing its class.
 */
namespace Kadrel.Toolkit.ServiceRunning;

public interface IRemotePushListener
{
    void Initialize();
}
