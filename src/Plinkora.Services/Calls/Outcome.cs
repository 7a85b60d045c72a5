using System.Diagnostics.CodeAnalysis;

namespace Plinkora.Services.Calls;

/// <summary>How a request without an answer ended.</summary>
public readonly record struct Outcome(Exception? Error)
{
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}

/// <summary>How a request ended: with its answer, or with the error that stopped it.</summary>
public readonly record struct Outcome<T>(T? Value, Exception? Error = null)
{
    [MemberNotNullWhen(true, nameof(Value))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}
