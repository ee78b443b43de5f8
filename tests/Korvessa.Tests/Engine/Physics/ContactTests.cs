/*
 * Tests trigger contacts as a Probe on the rider hears them. A contact needs a layer pair
 * permitted through Contacts.Allow as well as overlapping shapes, and IsContact drops the probe's
 * other reports.
 */
using Korvessa.Engine.Hosting;
using Korvessa.Engine.Physics;
using Korvessa.Engine.Scenes;
using Korvessa.Engine.Timing;

namespace Korvessa.Tests.Engine.Physics;

public sealed class ContactTests
{
    private const float TopSpeed = 54;

    [Theory]
    [InlineData("Hazard", false, 0f, 0f, true)]
    [InlineData("Hazard", true, 0f, 0f, true)]
    [InlineData("Scenery", false, 0f, 0f, false)]
    [InlineData("Hazard", false, 1.4f, 0f, true)]
    [InlineData("Hazard", false, 1.4f, 45f, false)]
    [InlineData("Hazard", true, 1.4f, 0f, false)]
    public void AThinPieceAtTopSpeedIsMetOnceIfLayerAndShapeSaySo(string layer, bool isSphere, float aside, float roll, bool isMet)
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Game.Contacts.Allow("Rider", "Hazard");
        host.Spawn(new SceneObject("Rider") { Layer = "Rider" }.With(new BoxTrigger(new(1, 1, 0.3f))).With(new Probe(calls.Add)));
        var piece = new SceneObject("Piece") { Layer = layer, Position = new(aside, aside, 10.1f), Euler = new(0, 0, roll) };
        piece.Add<Trigger>(isSphere ? new SphereTrigger(1) : new BoxTrigger(new(2, 2, 0.01f)));
        // The piece moves itself by 54 / 240 = 0.225 in each step. The two boxes are 0.31 deep
        // together, so it cannot pass the rider between steps.
        host.Spawn(piece.With(new Probe(call => piece.Transform.Position -= Vector3.UnitZ * (call == "step" ? TopSpeed * Time.Delta : 0))));
        host.RunSeconds(1);

        // At 1.4 aside, half widths of 0.5 + 1 reach 1.5, so upright boxes meet. Rolled by 45°
        // they reach 0.707 + 1 along the diagonal, short of the 1.98 between centres; the sphere
        // of radius 1 stays 1.27 from the rider's corner.
        Assert.Equal(isMet ? ["contact begin", "contact end"] : [], calls.Where(IsContact));
    }

    [Fact]
    public void AReactivatedTriggerBeginsAnewAndReportsNoEnd()
    {
        using var host = new HeadlessHost();
        var calls = new List<string>();
        host.Game.Contacts.Allow("Rider", "Hazard");
        host.Spawn(new SceneObject("Rider") { Layer = "Rider" }.With(new SphereTrigger(1)).With(new Probe(calls.Add)));
        var piece = host.Spawn(new SceneObject("Piece") { Layer = "Hazard" }.With(new SphereTrigger(1)));
        host.RunFrames();
        // The frame before this begins the contact. Switching off and on between frames discards
        // it, so the next frame begins another.
        piece.SetActive(false);
        piece.SetActive(true);
        host.RunFrames();

        Assert.Equal(["contact begin", "contact begin"], calls.Where(IsContact));
    }

    private static bool IsContact(string call) => call.StartsWith("contact", StringComparison.Ordinal);
}
