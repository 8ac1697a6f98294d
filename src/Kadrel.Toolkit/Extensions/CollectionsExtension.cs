using System.Diagnostics.CodeAnalysis;

namespace Kadrel.Toolkit.Extensions;

public static class CollectionsExtension
{
    /// <summary>Whether the collection exists and has an element.</summary>
    public static bool IsValidCollection<T>([NotNullWhen(true)] this IEnumerable<T>? collection) =>
        collection is not null && collection.Any();
}
