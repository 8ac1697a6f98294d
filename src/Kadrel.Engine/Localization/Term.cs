namespace Kadrel.Engine.Localization;

/// <summary>The key of a text in <c>assets/text</c>.</summary>
public readonly record struct Term(string Key)
{
    /// <summary>The text in the current language.</summary>
    public string Text => Translation.Get(Key);

    /// <summary>The term with its placeholders filled.</summary>
    public Phrase With(params object[] arguments) => new(this, arguments);
}
