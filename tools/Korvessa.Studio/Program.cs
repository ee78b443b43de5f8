/*
 * Runs the studio from the command line: build renders what has changed and writes the game's
 * files, render writes one work, check reports on one, and patches compares the stages' songs.
 * Render and check share Print, which finds the work and prints the lines that a report returns. A
 * StudioException from any of them ends in the catch below, as one line on the error stream and
 * exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using Korvessa.Studio;
using Korvessa.Studio.Packing;
using Korvessa.Studio.Reports;
using Korvessa.Studio.Synthesis;
using Korvessa.Studio.Synthesis.Mixing;
using Korvessa.Studio.TestData;
using Korvessa.Studio.Works;

var name = new Argument<string>("work") { Description = "A stage's number, or the name of a stage, a piece or an effect." };
var file = new Argument<FileInfo>("file") { Description = "The Ogg Vorbis file to write." };
var folder = new Argument<DirectoryInfo>("folder") { Description = "Where bundles/ and resources/ are written." };
var cache = new Option<DirectoryInfo>("--cache") { Description = "Where recordings are kept between builds.", Required = true };
var testData = new Option<DirectoryInfo>("--test-data") { Description = "Where the test scenes' songs and bundles are written." };

var build = new Command("build", "Renders whatever has changed and writes the game's files.") { folder, cache, testData };
build.SetAction(given =>
{
    var works = Work.All();
    var recordings = new RecordingCache(given.GetRequiredValue(cache).FullName);
    var rendered = Packer.Build(works, recordings, given.GetRequiredValue(folder).FullName);
    // Optional, unlike the cache. The test files are built from the same recordings object that
    // the packer has just used.
    if (given.GetValue(testData) is { } testFolder)
    {
        TestFiles.Build(recordings, testFolder.FullName);
    }

    Console.WriteLine($"Studio: rendered {rendered} of {works.Count} works.");
});

var render = new Command("render", "Writes one work to a file, and prints its tempo, length and peak.") { name, file };
// The report does the work here: it writes the file on its way to the summary line, and takes from
// the arrangement whether to encode a loop.
render.SetAction(given => Print(given, work =>
{
    var arrangement = work.Arrange();
    var mix = Desk.Mix(arrangement);
    File.WriteAllBytes(given.GetRequiredValue(file).FullName, Vorbis.Encode(mix, arrangement.IsLoop));
    return [MixReport.Summary(work, mix)];
}));

var check = new Command("check", "Prints one work's levels by section, its chart bar by bar, and its clashing notes.") { name };
check.SetAction(given => Print(given, MixReport.Full));

var patches = new Command("patches", "Prints the presets that each stage's song plays, and the songs that share most of them.");
patches.SetAction(_ => Console.WriteLine(string.Join(Environment.NewLine, PatchReport.Full([.. Work.All().OfType<Stage>()]))));

try
{
    var commands = new RootCommand("Korvessa's music, effects and charts.") { build, render, check, patches };
    // With its default handler on, the library would catch exceptions itself and the catch below
    // would never see them.
    return commands.Parse(args).Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
}
catch (StudioException fault)
{
    // In this form the build shows it as an error of its own.
    Console.Error.WriteLine($"studio : error : {fault.Message}");
    return 1;
}

void Print(ParseResult given, Func<Work, IEnumerable<string>> report)
{
    var wanted = given.GetRequiredValue(name);
    // Names match in any case, but a number must be written as the stage prints it: "7" finds
    // stage 7 and "07" does not. The first match wins.
    var work = Work.All().FirstOrDefault(candidate =>
            candidate.Name.Equals(wanted, StringComparison.OrdinalIgnoreCase)
            || (candidate as Stage)?.Number.ToString(CultureInfo.InvariantCulture) == wanted)
        ?? throw new StudioException($"there is no work \"{wanted}\"");
    // The report must do its work before it returns, as both reports here do: a lazy sequence
    // would run only in the Join below, outside the call that is given the work's name.
    var lines = StudioException.In(work.Name, () => report(work));
    Console.WriteLine(string.Join(Environment.NewLine, lines));
}
