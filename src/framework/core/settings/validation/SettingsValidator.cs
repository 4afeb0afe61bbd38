/*
 * Walks the settings object by reflection and collects broken rules in one ValidationResult. Visit
 * checks the marked public members of an object and then calls itself on their values, so an
 * unmarked member hides everything beneath it.
 */
using System.Reflection;

namespace KivoGames.Framework;

/// <summary>Checks the marks on an object's public members, and then those on their values' members.</summary>
public static class SettingsValidator
{
    public static ValidationResult Validate(KivoFrameworkSettings settings) => ValidateInternal(settings);

    public static ValidationResult ValidateInternal(object? obj)
    {
        var result = new ValidationResult();
        Visit(obj, result);
        return result;
    }

    private static void Visit(object? obj, ValidationResult result)
    {
        if (obj is null)
        {
            result.AddError("Object Validation", "Object is null.");
            return;
        }
        foreach (var member in obj.GetType().GetMembers(BindingFlags.Instance | BindingFlags.Public))
        {
            var marks = member.GetCustomAttributes<KivoValidationAttribute>().Where(IsSettingsMark).ToList();
            if (marks.Count == 0)
                continue;
            // The cast holds because the marks can only be put on fields and properties.
            object? value = member is FieldInfo field ? field.GetValue(obj) : ((PropertyInfo)member).GetValue(obj);
            if (!member.IsDefined(typeof(KivoiOS)))
            {
                foreach (var broken in marks.Where(mark => !mark.IsValid(value)))
                    result.AddError(obj.GetType().Name, broken.FormatErrorMessage(member.Name));
            }
            // This also runs for a null value, which adds an "Object is null." error to that of
            // the broken rule. Marked members must not form a cycle, or the recursion would not
            // end.
            Visit(value, result);
        }
    }

    private static bool IsSettingsMark(KivoValidationAttribute mark) =>
        mark is not (Common.KivoRequired or Common.KivoRequiredString or Common.KivoRequiredInt);
}
