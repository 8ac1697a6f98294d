using Kadrel.Core.Chance;
using Kadrel.Engine.Localization;
using Kadrel.Toolkit.Ranges;
using Kadrel.Toolkit.Text;

namespace Kadrel.Core.Player;

public sealed class PlayerNicknameGenerator(IRandomizer randomizer)
{
    public const string PROFILE_DEFAULT_NICKNAME = "Player";

    private static readonly Term NameStub = new("Лист1/player_name_stub");
    private static readonly RangeInteger Numbers = new(1000, 99999);

    public string GenerateNickname() =>
        $"{PROFILE_DEFAULT_NICKNAME}#{randomizer.GetRandom(Numbers, inclusiveRightBorder: false):00000}";

    public string GetDefaultName() => NameStub.Text.IsValidString() ? NameStub.Text : PROFILE_DEFAULT_NICKNAME;
}
