/*
 * Serves a user id fixed at construction, null included, without asking the device.
 */
namespace Kadrel.Toolkit.Identity;

public sealed class UserIdProvider(string? userId) : IUserIdProvider
{
    public string? UserId => userId;
}
