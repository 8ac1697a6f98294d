using System.Globalization;

namespace Kadrel.Engine.Localization;

/// <summary>Something to say: a fixed text, or one that is worked out anew in each language.</summary>
public readonly struct Phrase
{
    private readonly string? _literal;
    private readonly Func<string>? _compose;

    public Phrase(Func<string> compose) => _compose = compose;

    internal Phrase(Term term, object[] arguments)
        : this(() => string.Format(CultureInfo.InvariantCulture, term.Text, arguments))
    {
    }

    private Phrase(string? literal) => _literal = literal;

    public bool FollowsLanguage => _compose is not null;

    public static implicit operator Phrase(string? literal) => new(literal);

    public static implicit operator Phrase(Term term) => new(() => term.Text);

    public override string ToString() => _compose?.Invoke() ?? _literal ?? "";
}
