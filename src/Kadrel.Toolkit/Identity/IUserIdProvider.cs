namespace Kadrel.Toolkit.Identity;

public interface IUserIdProvider
{
    /// <summary>The name under which analytics records the id.</summary>
    const string USER_ID = "game_user_id";

    string? UserId { get; }
}
