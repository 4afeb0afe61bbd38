using System.CommandLine;
using Velmora.Playtest;

Bakery.CacheDirectory = SharedCache.Directory;
RootCommand verbs = new("Plays Velmora by itself, takes pictures of it and measures it.") { ShotsVerb.Create() };
return verbs.Parse(args).Invoke();
