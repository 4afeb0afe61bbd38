/*
 * Defines the marks that state what a settings member must hold. SettingsValidator passes the
 * member's value to IsValid and, if that is false, records the text of FormatErrorMessage with the
 * member's name.
 */
namespace KivoGames.Framework;

/// <summary>A rule for a settings member, which <see cref="SettingsValidator"/> checks.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class KivoValidationAttribute : Attribute
{
    public abstract bool IsValid(object? value);

    public abstract string FormatErrorMessage(string name);
}

public class KivoRequired : KivoValidationAttribute
{
    public override bool IsValid(object? value) => value is not null;

    public override string FormatErrorMessage(string name) => $"The {name} is null.";
}

public class KivoRequiredString : KivoValidationAttribute
{
    /// <summary>
    /// A platform-specific pair is judged by its Value alone. A string of spaces passes, since only
    /// the length counts.
    /// </summary>
    public override bool IsValid(object? value) =>
        value is string { Length: > 0 } or KivoPlatformSpecificString { Value.Length: > 0 };

    public override string FormatErrorMessage(string name) => $"The {name} is empty or null.";
}

public class KivoRequiredInt : KivoValidationAttribute
{
    public int Min { get; set; } = int.MinValue;
    public int Max { get; set; } = int.MaxValue;
    public bool CanBeZero { get; set; }

    /// <summary>
    /// Zero needs CanBeZero even when it lies within the range: with Min 0 and Max 5, a 0 is
    /// refused by default. Null or another type fails as well.
    /// </summary>
    public override bool IsValid(object? value) =>
        value is int number && number >= Min && number <= Max && (number != 0 || CanBeZero);

    public override string FormatErrorMessage(string name) => $"The {name} does not fit given conditions";
}

/// <summary>Makes a member's rules hold on iOS only.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class KivoiOS : Attribute;
