namespace KivoGames.Framework.Common;

// The same rules as the settings' own marks, for members that the settings validator leaves alone.

public sealed class KivoRequired : Framework.KivoRequired;

public sealed class KivoRequiredString : Framework.KivoRequiredString;

public sealed class KivoRequiredInt : Framework.KivoRequiredInt;
