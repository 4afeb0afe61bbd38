namespace Tovran;

/// <summary>Why a request failed. It never leaves the library: callers get an error code.</summary>
internal sealed class BackendException(string message, int status = 0, Refusal? refusal = null) : Exception(message)
{
    /// <summary>The HTTP status, or 0 when no readable reply came.</summary>
    public int Status => status;

    /// <summary>The backend's own explanation. A proxy's or a hotspot's error page has none.</summary>
    public Refusal? Refusal => refusal;

    public bool IsNetworkFailure => status == 0;

    public bool IsUnavailable => status is 408 or 429 or >= 500;

    /// <summary>Whether the same request may well succeed later.</summary>
    public bool IsTransient => IsNetworkFailure || IsUnavailable;

    public bool Is(string reasonCode) => refusal?.ReasonCode == reasonCode;
}

/// <summary>The body of the backend's failing replies.</summary>
internal sealed record Refusal(string ReasonCode, string Message = "", long? BannedUntil = null);
