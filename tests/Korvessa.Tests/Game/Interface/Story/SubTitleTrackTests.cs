/*
 * Steps a subtitle track through chosen times and reads the label after each, to pin which text
 * wins where clips overlap and what returns when none is active.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Text;
using Korvessa.Engine.Ui;
using Korvessa.Game.Interface.Story;

namespace Korvessa.Tests.Game.Interface.Story;

public sealed class SubTitleTrackTests
{
    [Fact]
    public void TheHeavierClipShowsAndBetweenClipsTheElementsOwnTextComesBack()
    {
        using var host = new HeadlessHost();
        var label = new Label("own", new TextStyle(20));
        var track = new SubTitleTrack(
            label, [new(new("first"), 1, 4) { Blend = 1 }, new(new("second"), 3, 6) { Blend = 1 }, new(new("third"), 8, 9)]);

        // First and second overlap from 3 to 4, and the expected change between 3.4 and 3.6 fits a
        // one-second crossfade with its middle at 3.5.
        float[] times = [0, 1.1f, 3.4f, 3.6f, 7];
        Assert.Equal(["own", "first", "first", "second", "own"], times.Select(ShownAt).ToList());

        // Set while no clip shows, so Stop in mid-clip must restore this text and not the one
        // found at construction.
        label.Text = "changed";
        Assert.Equal("third", ShownAt(8.5f));
        track.Stop();
        Assert.Equal("changed", label.Text);

        string ShownAt(float time)
        {
            track.Evaluate(time);
            return label.Text;
        }
    }
}
