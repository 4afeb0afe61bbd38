/*
 * Points Bakery at the shared cache before any verb runs, then parses the arguments and returns
 * the chosen verb's exit code.
 */
using System.CommandLine;
using Velmora.Playtest;

Bakery.CacheDirectory = SharedCache.Directory;
RootCommand verbs = new("Plays Velmora by itself, takes pictures of it and measures it.")
{
    LevelsVerb.Create(),
    PlayVerb.Create(),
    MonkeyVerb.Create(),
    ShotsVerb.Create(),
    BenchVerb.Create(),
    StartVerb.Create(),
    SoakVerb.Create(),
    SettingsVerb.Create(),
    SoundVerb.Create(),
};
return verbs.Parse(args).Invoke();
