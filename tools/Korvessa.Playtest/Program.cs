/*
 * Builds a command line whose chosen command prints one JSON result. Options are declared first,
 * then handed to Define in the array of each command that accepts them, and read back from the
 * parse result by the same instance, so an option belongs both in that array and in the lambda
 * beside it. Define adds what the commands share: it gathers the seed and data folder into
 * CommonOptions, runs the command and serialises what it returns.
 */
using System.CommandLine;
using System.Text.Json;
using Korvessa.Playtest.Commands;
using Korvessa.Playtest.Piloting;
using Korvessa.Playtest.Playing;

// Kept as text because the allowed values are matched against what was typed, before it becomes a
// number: 7 is accepted, 07 is not.
string[] stageNumbers = [.. Stages.All.Select(number => $"{number}")];

// Recursive lets it stand after a command's name too. Playthrough adds 1000 for each earlier
// launch, so seed 1 gives 1, 1001, 2001.
var seed = new Option<int>("--seed") { Description = "Seeds the game and the pilot.", DefaultValueFactory = _ => 1, Recursive = true };
var dataDir = new Option<string?>("--data-dir") { Description = "Where saves are kept; by default a temporary folder.", Recursive = true };
var stage = new Option<int>("--stage") { Description = "0 to 29.", HelpName = "N", Required = true }.AcceptOnlyFromAmong(stageNumbers);
// With no default factory, leaving it out gives the enum's zero value, so reordering PilotKind
// changes who rides.
var pilot = new Option<PilotKind>("--pilot") { Description = "Who rides; careful by default." };
var wav = new Option<string?>("--wav") { Description = "A file for what was heard." };
var continues = new Option<int>("--continues")
{
    Description = "Times to let the run fail after a checkpoint, once the speed has risen, and to continue.",
    HelpName = "K",
};
// Shares its name with the option above, which works because no command takes both. It accepts
// several numbers after one --stage; survey turns an absent or empty list into all stages.
var stages = new Option<int[]>("--stage") { Description = "By default all.", HelpName = "N", AllowMultipleArgumentsPerToken = true }
    .AcceptOnlyFromAmong(stageNumbers);
var seeds = new Option<int>("--seeds") { Description = "How many seeds to try.", DefaultValueFactory = _ => 10 };
var eagerContinues = new Option<int>("--continues")
{
    Description = "Times that each of the eager pilot's runs lets itself fail after a checkpoint, and continues.",
    HelpName = "K",
};
var jobs = new Option<int>("--jobs") { Description = "Runs at once; by default one to a core.", HelpName = "N" };
var minutes = new Option<double>("--minutes") { Description = "Of game time.", HelpName = "M", Required = true };
// Nullable, so that leaving it out differs from asking for stage 0.
var picturedStage = new Option<int?>("--stage") { Description = "0 to 29; without it, every scene and window.", HelpName = "N" }
    .AcceptOnlyFromAmong(stageNumbers);
var folder = new Option<string>("--out") { Description = "The folder for the pictures.", Required = true };
var height = new Option<int>("--height") { Description = "Of the pictures, in pixels.", DefaultValueFactory = _ => 720 };
var flashFrames = new Option<string?>("--flash-frames")
{
    Description = "A folder for the small pictures of the second with the most flashes.",
    HelpName = "DIR",
};
var from = new Option<double>("--from")
{
    Description = "Seconds into the stage to ride undrawn before measuring, to look again at one part of it.",
    HelpName = "S",
};
var to = new Option<double?>("--to") { Description = "Seconds into the stage to stop the ride, if it has not ended.", HelpName = "S" };
var noFlashes = new Option<bool>("--no-flashes")
{
    Description = "Leaves out the flash meter, whose read-back of every picture a player's game does not pay for.",
};
var colourBlind = new Option<bool>("--colour-blind") { Description = "Each picture also as seen with protanopia and deuteranopia." };

var root = new RootCommand("Plays Korvessa through the pointer. Progress goes to standard error, the result to standard output as JSON.")
{
    seed,
    dataDir,
    Define("run", "One run, headless.", [stage, pilot, continues, wav], (common, given) =>
        RunCommand.Execute(common, given.GetValue(stage), given.GetValue(pilot), given.GetValue(continues), given.GetValue(wav))),
    Define("survey", "Many runs of each stage, by each pilot.", [stages, seeds, eagerContinues, jobs], (common, given) =>
        SurveyCommand.Execute(
            common,
            given.GetValue(stages) is [_, ..] some ? some : [.. Stages.All],
            given.GetValue(seeds),
            given.GetValue(eagerContinues),
            given.GetValue(jobs))),
    Define(
        "bench",
        "A run in the real window, uncapped: speed, draws and memory.",
        [stage, pilot, flashFrames, from, to, noFlashes],
        (common, given) => BenchCommand.Execute(
            common,
            given.GetValue(stage),
            given.GetValue(pilot),
            given.GetValue(flashFrames),
            given.GetValue(from),
            given.GetValue(to) ?? double.PositiveInfinity,
            !given.GetValue(noFlashes))),
    Define("soak", "Thirty runs in one window, through the menus: the memory held after each.", [], (common, _) =>
        SoakCommand.Execute(common)),
    Define("campaign", "From the first launch through the menus until everything is cleared and seen.", [], (common, _) =>
        CampaignCommand.Execute(common)),
    Define("monkey", "Random presses, and whether the title can still be reached.", [minutes], (common, given) =>
        MonkeyCommand.Execute(common, given.GetValue(minutes))),
    Define("shots", "Pictures from the real renderer.", [folder, picturedStage, height, colourBlind], (common, given) =>
    {
        using var album = new Album(given.GetRequiredValue(folder), given.GetValue(height), given.GetValue(colourBlind));
        // Matches any number, 0 included; only null leads to the scenes.
        if (given.GetValue(picturedStage) is { } number)
        {
            StageShots.Take(common, album, number);
        }
        else
        {
            SceneShots.Take(common, album);
        }

        // The album is disposed on leaving this lambda, before Define serialises the result, so
        // Files has to remain readable after disposal.
        return new { album.Files };
    }),
};
// Arguments that fail to parse run no command and give a non-zero exit code.
return root.Parse(args).Invoke();

Command Define(string name, string description, Option[] options, Func<CommonOptions, ParseResult, object> execute)
{
    var command = new Command(name, description);
    // One instance may sit in several commands, as the stage and pilot do in run and bench.
    Array.ForEach(options, command.Options.Add);
    // The action returns nothing, so a command that finishes exits with 0 whatever its result
    // says; only an exception makes it fail.
    command.SetAction(given =>
    {
        // Notes go to standard error, so standard output holds nothing but the JSON and can be
        // piped.
        var result = execute(new CommonOptions(given.GetValue(seed), given.GetValue(dataDir), Console.Error.WriteLine), given);
        // The static type is object, so the serialiser goes by the runtime type, which lets
        // commands return anonymous objects. Web options use camel case: Files becomes files.
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
    });
    return command;
}
