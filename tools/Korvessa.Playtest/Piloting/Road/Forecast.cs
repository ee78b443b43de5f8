using System.Runtime.Intrinsics;
using Korvessa.Content.World;
using Korvessa.Engine.Physics;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// The next few seconds as the pilot expects them: what it would cost to be in each lane at each step, in each posture,
/// and what would be in the action zone. A step is the time that the bike takes to steer from one lane to the next.
/// </summary>
internal sealed class Forecast
{
    public const int Steps = 100;

    private const int LeastHorizon = 45;
    private const float HitCost = 100;
    private const float GoalWorth = 14;

    /// <summary>Less than a goal's, as a mark is long and counts in every step along it.</summary>
    private const float WayWorth = 4;

    /// <summary>Less than a ring's, which a Mission needs, and far less than the cost of a near miss.</summary>
    private const float PrizeWorth = 10;

    /// <summary>How long a piece's sideways motion is allowed for between the decision to tap and the tap.</summary>
    private const float TapDoubtSeconds = 0.07f;

    private const float BikeHalfWidth = 0.4f;
    private const float BikeHalfLength = 1;
    private const float DriftDistance = 1.75f;
    private const float ZoneZ = Course.DetectZ;
    private const float ZoneHalfDepth = (Course.ActionZoneFarZ - Course.ActionZoneNearZ) / 2;
    private const float ZoneHalfWidth = Course.ActionZoneWidth / 2;

    /// <summary>A goal counts in a lane only if it lies right across it.</summary>
    private const float GoalHalfWidth = 0.01f;

    /// <summary>Numbers for the bodies that are tried against an outline, which keeps what it works out for each.</summary>
    private const int AllBodiesShape = 0, GoalShape = 1, ZoneShape = 2, SureZoneShape = 3;

    private static readonly (float From, float To) ZoneHeight = (0.4f, 1.6f);

    /// <summary>A near miss costs a part of a hit, so that the pilot leaves itself room. Widest first.</summary>
    private static readonly (float Margin, float Share)[] Berths = [(1.7f, 0.004f), (0.9f, 0.03f), (0.45f, 0.15f), (0.08f, 1)];

    /// <summary>The room that the bike takes up, in the order of <see cref="Posture"/>.</summary>
    private static readonly (float Aside, (float From, float To) Height)[] Bodies =
        [(0, (0.05f, 2.2f)), (0, (0.05f, 0.9f)), (0, (3.4f, 7.2f)), (-DriftDistance, (0.05f, 2.2f)), (DriftDistance, (0.05f, 2.2f))];

    /// <summary>Anything that none of the bodies could touch, in any lane, at any berth.</summary>
    private static readonly (float From, float To) AllBodies = (0, Bodies[(int)Posture.Airborne].Height.To);

    private static readonly (float From, float To) GoalBand = Bodies[(int)Posture.Sliding].Height;

    /// <summary>Of each body, the first that stands as far aside.</summary>
    private static readonly int[] Twins = [.. Bodies.Select(body => Array.FindIndex(Bodies, other => other.Aside == body.Aside))];

    /// <summary>Of each body, the first of the same height: each berth makes them all as wide.</summary>
    private static readonly int[] Forms = [.. Bodies.Select(body => Array.FindIndex(Bodies, other => other.Height == body.Height))];

    private readonly Silhouette outline = new();
    private readonly float[] berthWidths = new float[Berths.Length];
    private readonly float[] berthCosts = new float[Berths.Length];

    /// <summary>Of each body and berth, the lanes that an outline meets it in, as <see cref="MarkRunRisk"/> last found them.</summary>
    private readonly (int First, int Last)[] runs = new (int First, int Last)[Bodies.Length * Berths.Length];
    private readonly float[] risks = new float[Bodies.Length * Steps * Lanes.Count];
    private readonly float[] gains = new float[Steps * Lanes.Count];
    private readonly Demand[] demands = new Demand[Steps * Lanes.Count];

    /// <summary>The steps before this are all that anything has been marked in since the forecast was last cleared.</summary>
    private int marked;

    public Lanes Lanes { get; } = new();
    public float StepSeconds { get; private set; }

    /// <summary>The steps worth planning: those in which anything comes by, and time enough to ride back to the middle.</summary>
    public int Horizon { get; private set; }

    public float CostAt(int step, int lane, Posture posture = Posture.Upright) =>
        step >= Steps ? 0 : risks[Index(step, lane, posture)] - (posture <= Posture.Sliding ? gains[Index(step, lane)] : 0);

    /// <summary>What <see cref="CostAt"/> upright takes away from <see cref="UprightRisks"/>.</summary>
    public ReadOnlySpan<float> Gains => gains;

    /// <summary>As <see cref="CostAt"/> reads them of an upright bike, the lanes of each step one after another.</summary>
    public ReadOnlySpan<float> UprightRisks => risks.AsSpan(0, gains.Length);

    /// <summary>As <see cref="DemandAt"/> reads them, the lanes of each step one after another.</summary>
    public ReadOnlySpan<Demand> Demands => demands;

    public Demand DemandAt(int step, int lane) => step >= Steps ? Demand.None : demands[Index(step, lane)];

    /// <param name="steeringSpeed">Units a second.</param>
    public void Update(List<Sighting> sightings, float steeringSpeed)
    {
        StepSeconds = Lanes.Spacing / steeringSpeed;
        Horizon = LeastHorizon;
        for (var posture = 0; posture < Bodies.Length; posture++)
        {
            risks.AsSpan(Index(0, 0, (Posture)posture), marked * Lanes.Count).Clear();
        }

        gains.AsSpan(0, marked * Lanes.Count).Clear();
        demands.AsSpan(0, marked * Lanes.Count).Clear();
        marked = 0;
        foreach (var sighting in sightings)
        {
            if (sighting.IsNoticed && sighting.ApproachSpeed > 1)
            {
                MarkBody(sighting);
                MarkZone(sighting);
            }
        }
    }

    /// <summary>A drifting body has the upright one's shape, so what is worked out for either serves the other.</summary>
    private static int BodyShape(int posture, int berth) => SureZoneShape + 1 + Forms[posture] * Berths.Length + berth;

    private static int Index(int step, int lane, Posture posture = Posture.Upright) => ((int)posture * Steps + step) * Lanes.Count + lane;

    /// <summary>The sideways speed that makes its place uncertain. A chaser's does not: it is coming to the bike.</summary>
    private static float Liveliness(Sighting sighting) => sighting.IsChasing ? 0 : MathF.Min(sighting.SidewaysSpeed, 12);

    private static Demand DemandOf(Meaning meaning, bool isOnWall) => meaning switch
    {
        Meaning.Block => Demand.Jump,
        Meaning.Hanging => Demand.Hanging,
        _ => (meaning is Meaning.LevelBar) != isOnWall ? Demand.Slide : Demand.Drift,
    };

    /// <summary>The steps during which something is alongside a stretch of the road.</summary>
    private (int First, int Last) StepsAlongside(Sighting sighting, float z, float halfDepth)
    {
        var perStep = sighting.ApproachSpeed * StepSeconds;
        var reach = halfDepth + sighting.HalfDepth;
        return (Math.Max(0, (int)MathF.Ceiling((sighting.Z - z - reach) / perStep)),
            Math.Min(Steps - 1, (int)MathF.Floor((sighting.Z - z + reach) / perStep)));
    }

    /// <summary>
    /// The lanes of a side in which something may come within <paramref name="halfWidth"/> of a body in a band of heights, with
    /// what their riders see of it taken into <see cref="outline"/>. A chaser makes for each lane's rider, so it is taken again
    /// in every lane of the side, by <see cref="TraceChaser"/>.
    /// </summary>
    /// <param name="seen">Where it is expected to be, unless it chases.</param>
    private (int First, int Last) Trace(Sighting sighting, in Volume seen, int side, float halfWidth, (float From, float To) band)
    {
        if (sighting.IsChasing)
        {
            return (side * Lanes.PerFloor, side * Lanes.PerFloor + Lanes.PerFloor - 1);
        }

        outline.Take(seen, side);
        return outline.Spans(band) ? outline.LanesNear(Lanes, halfWidth) : (0, -1);
    }

    private void TraceChaser(Sighting sighting, int step, int lane)
    {
        if (sighting.IsChasing)
        {
            outline.Take(sighting.PredictChase(step * StepSeconds, Lanes.PlaceOf(lane)), Lanes.SideOf(lane));
        }
    }

    private Volume Predict(Sighting sighting, int step) => sighting.IsChasing ? default : sighting.Predict(step * StepSeconds);

    private void MarkBody(Sighting sighting)
    {
        // Lengthened by a step's travel, so that nothing slips through between two steps.
        var (first, last) = StepsAlongside(sighting, 0, BikeHalfLength + sighting.ApproachSpeed * StepSeconds * 0.75f);
        Horizon = Math.Max(Horizon, last + 1);
        marked = Math.Max(marked, last + 1);
        var worth = WorthOf(sighting.Meaning);
        for (var step = first; step <= last; step++)
        {
            // The further ahead and the livelier, the less sure: far trouble counts for less, and lively things get more room.
            var seconds = step * StepSeconds;
            var weight = 1 / (1 + seconds / 2);
            var doubt = Liveliness(sighting) * MathF.Min(seconds + 0.2f, 1) * 0.1f;
            var (halfWidth, band) = worth is null
                ? (BikeHalfWidth + DriftDistance + Berths[0].Margin + doubt, AllBodies)
                : (GoalHalfWidth, GoalBand);
            var seen = Predict(sighting, step);
            Measure(weight, doubt);
            for (var side = 0; side < Lanes.Sides; side++)
            {
                var (from, to) = Trace(sighting, seen, side, halfWidth, band);
                if (worth is null && !sighting.IsChasing && (outline.IsSquare || outline.IsInOneRun))
                {
                    MarkRunRisk(step, (from, to), doubt);
                    continue;
                }

                for (var lane = from; lane <= to; lane++)
                {
                    TraceChaser(sighting, step, lane);
                    if (worth is { } goal)
                    {
                        MarkGoal(step, lane, goal);
                    }
                    else
                    {
                        MarkRisk(step, lane, doubt);
                    }
                }
            }
        }
    }

    private static float? WorthOf(Meaning meaning) => meaning switch
    {
        Meaning.Goal => GoalWorth,
        Meaning.Way => WayWorth,
        Meaning.Prize => PrizeWorth,
        _ => null,
    };

    private void MarkGoal(int step, int lane, float worth)
    {
        var across = Lanes.Across(lane);
        if (outline.Covers(across, GoalHalfWidth, GoalBand, GoalShape))
        {
            ref var gain = ref gains[Index(step, lane)];
            gain = MathF.Max(gain, worth / (1 + MathF.Abs(across - outline.Across) * 0.3f));
        }
    }

    /// <summary>Of each berth at a step: the half width of the room that it leaves, and what it costs to ride closer.</summary>
    private void Measure(float weight, float doubt)
    {
        for (var berth = 0; berth < Berths.Length; berth++)
        {
            var (margin, share) = Berths[berth];
            (berthWidths[berth], berthCosts[berth]) = (BikeHalfWidth + margin + (share < 1 ? doubt : 0), HitCost * share * weight);
        }
    }

    private void MarkRisk(int step, int lane, float doubt)
    {
        var across = Lanes.Across(lane);
        if (!outline.Covers(across, BikeHalfWidth + DriftDistance + Berths[0].Margin + doubt, AllBodies, AllBodiesShape))
        {
            return;
        }

        for (var posture = 0; posture < Bodies.Length; posture++)
        {
            if (!outline.Spans(Bodies[posture].Height))
            {
                continue;
            }

            ref var risk = ref risks[Index(step, lane, (Posture)posture)];
            for (var berth = 0; berth < Berths.Length; berth++)
            {
                if (!outline.Covers(across + Bodies[posture].Aside, berthWidths[berth], Bodies[posture].Height, BodyShape(posture, berth)))
                {
                    break;
                }

                risk = MathF.Max(risk, berthCosts[berth]);
            }
        }
    }

    /// <summary>
    /// <see cref="MarkRisk"/> of a run of lanes, for an outline that stays the same along them and meets each body in one run of
    /// them. Each berth's risk is marked along the run of the lanes where it and every wider one are met, and each lane comes to
    /// the same risks, in the same order, as lane by lane.
    /// </summary>
    private void MarkRunRisk(int step, (int First, int Last) run, float doubt)
    {
        if (run.First > run.Last || !outline.Spans(AllBodies))
        {
            return;
        }

        // An outline that fills its rectangle meets bodies of any height that rise into it in the same lanes, so a body is not
        // tried where the first that stands as far aside has been.
        var near = outline.CoveredRun(Lanes, run, 0, BikeHalfWidth + DriftDistance + Berths[0].Margin + doubt, AllBodies, AllBodiesShape);
        var tried = 0;
        for (var posture = 0; posture < Bodies.Length; posture++)
        {
            if (!outline.Spans(Bodies[posture].Height))
            {
                continue;
            }

            var (met, (aside, height)) = (near, Bodies[posture]);
            var twin = Twins[posture];
            var isTwin = outline.IsSquare && twin < posture && (tried & (1 << twin)) != 0;
            var source = isTwin ? twin : posture;
            tried |= isTwin ? 0 : 1 << posture;
            for (var berth = 0; berth < Berths.Length && met.First <= met.Last; berth++)
            {
                met = isTwin ? runs[source * Berths.Length + berth]
                    : outline.CoveredRun(Lanes, met, aside, berthWidths[berth], height, BodyShape(posture, berth));
                runs[source * Berths.Length + berth] = met;
                Raise(risks.AsSpan(Index(step, met.First, (Posture)posture), Math.Max(met.Last - met.First + 1, 0)), berthCosts[berth]);
            }
        }
    }

    /// <summary>
    /// Each to at least <paramref name="cost"/>, as <see cref="MathF.Max(float, float)"/> has it, to the sign of a zero and a NaN.
    /// </summary>
    internal static void Raise(Span<float> costs, float cost)
    {
        var (i, least) = (0, Vector256.Create(cost));
        for (; i + Vector256<float>.Count <= costs.Length; i += Vector256<float>.Count)
        {
            Vector256.Max(Vector256.Create(costs[i..]), least).CopyTo(costs[i..]);
        }

        for (; i < costs.Length; i++)
        {
            costs[i] = MathF.Max(costs[i], cost);
        }
    }

    private void MarkZone(Sighting sighting)
    {
        if (sighting.Meaning is Meaning.Barrier || WorthOf(sighting.Meaning) is not null)
        {
            return;
        }

        // A tap lands up to four frames after it is decided on, and by then what moves sideways may have left the zone.
        var doubt = 0.1f + Liveliness(sighting) * TapDoubtSeconds;
        var (first, last) = StepsAlongside(sighting, ZoneZ, ZoneHalfDepth + 1);
        var inside = StepsAlongside(sighting, ZoneZ, ZoneHalfDepth);
        marked = Math.Max(marked, last + 1);
        for (var step = first; step <= last; step++)
        {
            var seen = Predict(sighting, step);
            for (var side = 0; side < Lanes.Sides; side++)
            {
                var (from, to) = Trace(sighting, seen, side, ZoneHalfWidth + doubt, ZoneHeight);
                for (var lane = from; lane <= to; lane++)
                {
                    TraceChaser(sighting, step, lane);
                    var across = Lanes.Across(lane);
                    if (outline.Covers(across, ZoneHalfWidth + doubt, ZoneHeight, ZoneShape))
                    {
                        var isSure = step >= inside.First && step <= inside.Last
                            && outline.Covers(across, ZoneHalfWidth - doubt, ZoneHeight, SureZoneShape);
                        var nearness = isSure ? Demand.Near | Demand.Sure : Demand.Near;
                        demands[Index(step, lane)] |= DemandOf(sighting.Meaning, Lanes.IsOnWall(lane)) | nearness;
                    }
                }
            }
        }
    }
}
