namespace Tovran;

/// <summary>When something is on offer. A missing end is open.</summary>
public sealed record Schedule(DateTimeOffset? Start = null, DateTimeOffset? End = null);
