/*
 * Sends text commands to the wall of 6 × 12 monitor cubes during a started run and checks which
 * cubes light and when. Send hands the commands to MonitorManager, and Watch then runs the host
 * frame by frame and draws the wall as text, one sign per cube, with IsLit deciding what counts as
 * light. Steps are counted from the call of Watch, so it has to follow Send at once. xUnit builds
 * the class anew for each case, so each has its own run, already past the start word.
 */
using Korvessa.Engine.Graphics;
using Korvessa.Engine.Maths;
using Korvessa.Game.Foundation;
using Korvessa.Game.Stage.Wall;
using Korvessa.Tests.Game.Run;

namespace Korvessa.Tests.Game.Stage.Wall;

public sealed class MonitorWallTests : IDisposable
{
    /// <summary>In seconds: twelve steps of a chain.</summary>
    private const double Beat = 0.6;

    private const string Dark = "............ ............ ............ ............ ............ ............";
    /// <summary>
    /// The index of a sign is the step it stands for, so a is 10 and o is 24; Watch can draw at
    /// most 36 steps with it.
    /// </summary>
    private const string Steps = "0123456789abcdefghijklmnopqrstuvwxyz";
    private const int FramesPerStep = 3;

    private readonly RunFixture run = new RunFixture(0, RunFixture.Draft(tempo: RunFixture.Beat(2, Beat))).Started();

    /// <summary>Lets the start word pass, which leaves every cube hidden.</summary>
    public MonitorWallTests() => run.Host.RunSeconds(2.5);

    private static MonitorUnitController Wall => MonitorUnitController.Instance;

    /// <summary>As they are seen: the top row first.</summary>
    private static MonitorCubeController[] Cubes => [.. Wall.MonitorCubeList.Reverse().SelectMany(row => row)];

    public void Dispose() => run.Dispose();

    /// <param name="expected">For each cube, the step of 0.05 s at which it first lights.</param>
    [Theory]
    [InlineData("STR_5", true, "0101010101.. 0101010101.. 0101010101.. 0101010101.. 0101010101.. 0101010101..")]
    [InlineData("SHU_2", true, "555555000000 444444111111 333333222222 222222333333 111111444444 000000555555")]
    [InlineData("BOR_4", true, "............ ............ ba9876543210 0123456789ab ba9876543210 0123456789ab")]
    [InlineData("FLO", true, "012345000000 012345111111 012345222222 222222543210 111111543210 000000543210")]
    [InlineData("AON", true, "0123456789ab 123456789abc 23456789abcd 3456789abcde 456789abcdef 56789abcdefg")]
    [InlineData("BLO_2,5", true, "000......... 000......... 000......... ............ ............ ............")]
    [InlineData("ALF_START,2", true, "000000000000 000000000000 000000000000 000000000000 000000000000 000000000000")]
    [InlineData("MSG_Hi,1.5", false, "0123456789ab 0123456789ab 0123456789ab 0123456789ab 0123456789ab 0123456789ab")]
    [InlineData("COT_3,2:5,4", false, "............ ............ ....0....... ............ ..0......... ............")]
    [InlineData("SMI", false, ".0........0. 0..0....0..0 0.0.0..0.0.0 0..........0 0..0....0..0 .0..0000..0.")]
    [InlineData("ARR", false, "00..cc..oo.. .00..cc..oo. ..00..cc..oo ..00..cc..oo .00..cc..oo. 00..cc..oo..")]
    [InlineData("CIR_2", false, "012340012340 4....14....1 3....23....2 2....32....3 1....41....4 043210043210")]
    [InlineData("GOD_2,12", false, ".0.........0 .1.........1 .2.........2 .3.........3 .4.........4 .5.........5")]
    [InlineData("GOU_1,12", false, "5..........5 4..........4 3..........3 2..........2 1..........1 0..........0")]
    [InlineData("BUL_2,6", false, "0123456789ab ............ ............ ............ 0123456789ab ............")]
    [InlineData("RAD_1,1:7,4", false, "......2..... ......1..... ....21012... 2.....1..... 1.....2..... 012.........")]
    [InlineData("WAV_H", false, "876543223456 765432112345 654321001234 765432112345 876543223456 987654334567")]
    [InlineData("WAV_V", false, "432123456789 321012345678 321012345678 432123456789 54323456789a 6543456789ab")]
    [InlineData("TRI_11,3", false, ".........957 .........846 .........735 .........624 .........513 .........402")]
    [InlineData("TRV_0,3", false, "02.......... 13.......... 24.......... 35.......... 46.......... 57..........")]
    public void ACommandLightsItsCubesInOrder(string command, bool staysLit, string expected)
    {
        // Points in a command count from 1 at the bottom left, column before row. COT_3,2:5,4
        // lights the third cube of the second row from below and the fifth cube of the fourth,
        // which the picture, top row first, shows in its fifth and third groups.
        Send(command);

        Assert.Equal(expected, Watch());
        run.Host.RunSeconds(1);
        // Each letter or digit in the picture is a cube that lit, so a command that stays must
        // still show them all, and any other none.
        Assert.Equal(staysLit ? expected.Count(char.IsLetterOrDigit) : 0, Cubes.Count(IsLit));
    }

    [Fact]
    public void AMalformedCommandIsLoggedAndChangesNothing()
    {
        string[] commands =
        [
            "STR", "STR_x", "SHU_0", "BOR_7", "CIR_13", "MSG_Hi", "MSG_Hi,NaN", "COT_1,1:13,1", "RAD_1,1:2", "GOD_1,0", "GOU_1,", "BUL_1,7",
            "TRI_12,1", "TRI_-1,3", "TRV_0,14", "BLO_1,3", "BLO_5,6", "ALF_START", "ALC_START,x", "RAN", "WAV", "PLA",
        ];
        var counts = (Wall.FlashCount, Wall.ChangeCount);

        // The last two are kept out of the count: a command in small letters and an unknown one do
        // nothing, but are not logged as dropped. COT_1,1:13,1 has a good first point and a column
        // past the twelfth, so one bad point must spoil the whole command.
        Send([.. commands, "str_2", "XYZ_1"]);

        Assert.Equal(Dark, Watch());
        Assert.Equal(counts, (Wall.FlashCount, Wall.ChangeCount));
        Assert.Equal(commands.Length, run.Host.Entries.Count(entry => entry.Message.Contains("is dropped", StringComparison.Ordinal)));
    }

    [Fact]
    public void RandomBlinksReachWholeRowsOneCubeAtATime()
    {
        HashSet<int> columns = [];
        for (var i = 0; i < 30; i++)
        {
            Send(i % 2 == 0 ? "RAN_O" : "RAN_E");
            var rows = Watch(steps: 8).Split(' ');

            // Eight steps use only the signs 0 to 7, so counting digits counts each cube that lit:
            // one in the first, third and fifth rows from the top for RAN_O, and one in the other
            // rows for RAN_E.
            Assert.Equal(i % 2 == 0 ? [1, 0, 1, 0, 1, 0] : [0, 1, 0, 1, 0, 1], rows.Select(row => row.Count(char.IsDigit)));
            // Rows that stay dark add -1, which is why the set is later checked as a superset of
            // the columns and not for equality.
            columns.UnionWith(rows.Select(row => row.IndexOf('0')));
        }

        Assert.Superset(Enumerable.Range(0, 12).ToHashSet(), columns);
    }

    [Fact]
    public void TheLoopsExcludeEachOtherAndPauseUnderAWord()
    {
        Send("ALC_START,2", "RET", "ALF_STOP", "ALF_START,1");
        // The cubes first light at step 24, which is 1.2 s or two beats, the interval given to
        // ALC_START. ALF_START,1, sent while that loop runs, has not lit them earlier.
        Assert.Equal(Dark.Replace('.', 'o'), Watch(steps: 26));

        Send("RET");
        MonitorManager.Instance.GetRingMessageDisp(RingColor.Yellow);
        // Thirty-two steps last 1.6 s, longer than the loop's two beats, so the columns that stay
        // dark show that the loop waits while the word is up.
        Assert.Equal("5.5.5.5.5.5. 4.4.4.4.4.4. 3.3.3.3.3.3. 2.2.2.2.2.2. 1.1.1.1.1.1. 0.0.0.0.0.0.", Watch(steps: 32));
        Assert.Equal("Geeeeet", Wall.MessageText.VisibleText);
        Assert.Equal(MonitorManager.Instance.PriSetColorList[4], Cubes[0].Owner.Get<Model>().Tint);

        run.RunUntil(() => Wall.MessageText.Text == "", 0.2);
        run.RunUntil(() => Cubes.All(IsLit), 2 * Beat);
        Send("ALC_STOP", "RET");
        Assert.Equal(Dark, Watch());
    }

    [Fact]
    public void InJobModeALitCubeSpinsAndSwellsAndComesBackToRest()
    {
        var cube = Wall.MonitorCubeList[0][0].Transform;

        Send("PLA_START", "COT_1,1");
        run.Host.RunFrames(8);
        Assert.True(cube.LocalScale.X > 1.1f && !cube.LocalRotation.IsIdentity);

        run.Host.RunSeconds(Beat);
        Send("PLA_OFF", "COT_1,1");
        // The same eight frames after the same command caught the cube in mid-spin before, so its
        // rest here is due to PLA_OFF and not to the moment of the look.
        run.Host.RunFrames(8);
        Assert.Equal((Vector3.One, Quaternion.Identity), (cube.LocalScale, cube.LocalRotation));
    }

    [Fact]
    public void WordsAreUprightAndInThePictureFromEveryFloor()
    {
        foreach (var floor in (RoadFloor[])[RoadFloor.Right, RoadFloor.Up, RoadFloor.Left, RoadFloor.Down])
        {
            run.RideOnto(floor);
            run.Host.RunSeconds(1);

            var (camera, word, half) = (Picture.Current.Camera!, Wall.MessageText.Transform, Wall.MessageText.Width / 2);
            var start = camera.WorldToScreen(word.ToWorld(new Vector3(-half, 0, 0)))!.Value;
            var end = camera.WorldToScreen(word.ToWorld(new Vector3(half, 0, 0)))!.Value;
            // The start has to lie clearly to the left of the end, which fails for a word seen
            // mirrored, upside down or nearly edge-on.
            Assert.InRange(start.X, 0, end.X - 0.15f);
            Assert.InRange(end.X, 0, 0.5f);
            Assert.InRange(Vector3.Dot(word.Up, camera.Transform.Up), float.Cos(15 * Angles.ToRadians), 1);
        }
    }

    /// <summary>
    /// No frame runs between the commands, so later ones meet the state that earlier ones have just
    /// set.
    /// </summary>
    private static void Send(params string[] commands) =>
        Array.ForEach(commands, command => MonitorManager.Instance.MonitorEventAssign(RunFixture.Cue(0, command)));

    /// <summary>
    /// A cube that is visible in its off colour counts as dark.
    /// </summary>
    private static bool IsLit(MonitorCubeController cube) =>
        cube.Owner.Get<Model>() is { IsVisible: true } model && model.Tint != cube.myOffColor;

    private string Watch(int steps = 35)
    {
        var cubes = Cubes;
        var firstLit = cubes.Select(_ => '.').ToArray();
        // Counting starts at 1 because a frame runs before each look: frames 1 and 2 give step 0,
        // frames 3 to 5 give step 1, and the default of 35 steps ends with frame 104 in step 34.
        for (var frame = 1; frame < steps * FramesPerStep; frame++)
        {
            run.Host.RunFrames();
            foreach (var (i, cube) in cubes.Index())
            {
                firstLit[i] = firstLit[i] == '.' && IsLit(cube) ? Steps[frame / FramesPerStep] : firstLit[i];
            }
        }

        return string.Join(' ', firstLit.Chunk(Wall.Hor_Num).Select(row => new string(row)));
    }
}
