/*
 * Parses the command line, runs the verb it names and returns its exit code.
 */
using System.CommandLine;
using Varkune.Playtest;

return new RootCommand("Plays Varkune for its developers")
{
    new PlayVerb(),
    new GalleryVerb(),
    new MonkeyVerb(),
    new CampaignVerb(),
    new CrashVerb(),
    new BenchVerb(),
    new ClashVerb(),
}
    .Parse(args)
    .Invoke();
