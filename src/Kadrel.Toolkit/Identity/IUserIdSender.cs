namespace Kadrel.Toolkit.Identity;

/// <summary>Hands the user id to one outside service.</summary>
public interface IUserIdSender
{
    void Initialize();
}
