using Korvessa.Engine.Hosting;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;

namespace Korvessa.Tests.Engine.Ui;

public sealed class LabelTests : IDisposable
{
    private static readonly TextStyle Style = new(20) { LineHeight = 1 };

    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData("<b>a</b><i>b</i><color=#FF000080>c</color><size=150%>d</size>", "abcd")]
    [InlineData("1 < 2 <x> <color=red> <size=> <", "1 < 2 <x> <color=red> <size=> <")]
    [InlineData("<<b>>", "<>")]
    public void KnownTagsAreNotShownAndAllElseIs(string text, string shown) => Assert.Equal(shown, new Label(text, Style).VisibleText);

    [Theory]
    [InlineData("one\n\nthree", 0, 3)]
    [InlineData("alpha alpha alpha", 70, 3)]
    [InlineData("alpha alpha alpha", 130, 2)]
    [InlineData("あいうえおかきくけ", 61, 3)]
    [InlineData("あいう。えお", 61, 3)]
    public void LinesBreakAtLineFeedsAtSpacesAndWithinJapanese(string text, float width, int lines)
    {
        var label = new Label(text, Style) { Width = width, Wraps = true };

        Assert.Equal(lines * Style.Size, label.Extent.Y, 0.01);
    }

    [Fact]
    public void TextShrinksToItsBoxAndIsReportedWhenThatIsNotEnough()
    {
        Show(new Label("ああああああああああ", Style) { Width = 160, Align = TextAlign.Left });
        var fitted = Assert.Single(CanvasSystem.Current.Texts());
        Assert.Equal(16, fitted.Size, 0.01);
        Assert.Equal((640, 800), (MathF.Round(fitted.Bounds.Left), MathF.Round(fitted.Bounds.Right)));
        Assert.Empty(CanvasSystem.Current.TextFaults());

        Show(new Label("far too long", Style) { Width = 20 });

        Assert.Equal(
            ["\"far too long\" is clipped", "\"far too long\" is too small", "\"far too long\" overlaps \"ああああああああああ\""],
            CanvasSystem.Current.TextFaults());
    }

    [Fact]
    public void TypingRevealsLettersInPlaceUntilTheTextIsReplaced()
    {
        var label = Show(new Label("", Style));
        label.Type("<color=#00FF00>ab</color>cd", 1);
        var extent = label.Extent;

        host.RunSeconds(0.6);
        Assert.Equal(("ab", extent), (label.VisibleText, label.Extent));

        label.Text = "other";
        host.RunFrames();
        Assert.Equal("other", label.VisibleText);
    }

    [Fact]
    public void AMissingGlyphIsAnErrorOnceEvenWithoutAWindow()
    {
        Show(new Label("a\U0010FFFD\n", Style));

        host.RunFrames(3);

        Assert.Contains("U+10FFFD", Assert.Single(host.Faults).Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ACounterIsLaidOutAndPaintedWithoutAllocating()
    {
        var label = Show(new Label("", Style));
        label.Owner.With(new Plate(200, 50) { Glow = 1 }).With(new Arc(30, 4)).With(new Mask(150, 40));
        void Count(long from)
        {
            for (var number = from; number < from + 20; number++)
            {
                label.SetNumber(number);
                host.Game.RunFrame();
                CanvasSystem.Current.Paint(null);
            }
        }

        Count(9_876_543_210);

        // On a loaded machine a pass has now and then allocated for reasons outside the counter; a counter that allocates does so in
        // every pass.
        var leastAllocated = Enumerable.Range(0, 3).Min(_ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            Count(1_000_000_000);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });

        Assert.Equal(0, leastAllocated);
        Assert.Equal("1000000019", label.Text);
    }

    [Fact]
    public void GlyphsAreStillDrawnFromTheirOwnFieldsAfterTheAtlasHasFilledUp()
    {
        var label = Show(new Label("", new TextStyle(100)));
        var texels = new byte[GlyphAtlas.Size * GlyphAtlas.Size];
        var kana = Enumerable.Range('ぁ', 83).Concat(Enumerable.Range('ァ', 86)).Select(char.ConvertFromUtf32).ToList();
        foreach (var text in kana.Concat(kana.Select(letter => $"<b>{letter}")))
        {
            label.Text = text;
            Paint();
        }

        // A full stop is solid in the middle of its quad; an O is hollow.
        Assert.True(MiddleOf(".") > 128);
        Assert.True(MiddleOf("O") < 128);

        void Paint()
        {
            CanvasSystem.Current.Paint(null);
            CanvasSystem.Current.Atlas.TakeChangedRows(out var first).CopyTo(texels.AsSpan(first * GlyphAtlas.Size));
        }

        byte MiddleOf(string letter)
        {
            label.Text = letter;
            Paint();
            var corners = CanvasSystem.Current.Overlay.Vertices;
            var middle = (corners[0].Coordinates + corners[2].Coordinates) / 2 * GlyphAtlas.Size;
            return texels[(int)middle.Y * GlyphAtlas.Size + (int)middle.X];
        }
    }

    private Label Show(Label label) => host.Spawn(new SceneObject("Canvas").With(new Canvas())).Add(label);
}
