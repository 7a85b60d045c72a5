using System.Collections.Immutable;

namespace Plinkora.Services.Cloud;

/// <summary>How a filter compares a field with its value.</summary>
public enum FieldIs
{
    EqualTo,
    GreaterThan,
    AtLeast,
    AtMost,
}

/// <summary>One condition on a field. It matches only fields of its value's type: text or number.</summary>
public sealed record CloudFilter(string Field, FieldIs Comparison, object Value);

/// <summary>The documents of a collection that pass every filter. Texts compare ordinally.</summary>
public sealed record CloudQuery(string Collection)
{
    public ImmutableList<CloudFilter> Filters { get; private init; } = [];
    public string? DescendingField { get; private init; }
    public int? MaxCount { get; private init; }

    public CloudQuery Where(string field, FieldIs comparison, string value) => With(new(field, comparison, value));

    public CloudQuery Where(string field, FieldIs comparison, long value) => With(new(field, comparison, value));

    /// <summary>Orders by a text field, greatest first, and leaves out documents that have no such text.</summary>
    public CloudQuery OrderByDescending(string field) => this with { DescendingField = field };

    public CloudQuery Limit(int count) => this with { MaxCount = count };

    CloudQuery With(CloudFilter filter) => this with { Filters = Filters.Add(filter) };
}
