using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvessa.Playtest.Piloting;

/// <summary>
/// Finds the cheapest way through a forecast by working back from its end. It knows the rules that a player learns:
/// a press acts instead of steering while the zone is taken, an action locks the bike for about a second, and a floor
/// is left by pressing again at its edge.
/// </summary>
internal sealed class Planner(Forecast forecast)
{
    private const float PressCost = 0.3f;
    private const float SteerCost = 0.02f;
    private const float FloorChangeCost = 1.5f;

    /// <summary>Meeting an obstacle with its action scores more than going round it, and is what the game is for.</summary>
    private const float ActionWorth = 1.2f;

    /// <summary>The zone holds on to the first piece that enters it: steering from that one to its neighbour loses the action.</summary>
    private const float ZoneSteerCost = 5;

    private const float GambleCost = 20;

    /// <summary>A press that is held is given up only for a plan that is better by this much, or the pilot would dither.</summary>
    private const float Resolve = 0.2f;

    /// <summary>
    /// What steering back round a corner just taken must save, so that the pilot does not flick between two floors: half a gamble.
    /// At one unit, before a laser curtain the pilot went to and fro between a wall and the floor seven times in 0.6 s, and each
    /// time the picture rolled round and swung the curtain across its top.
    /// </summary>
    private const float TurnBackCost = 10;

    /// <summary>Per step that a press is put off. A move made early leaves room for a second try.</summary>
    private const float DelayCost = 0.03f;

    /// <summary>Putting off a press by more steps than this costs no more.</summary>
    private const int DelaySteps = 16;

    /// <summary>Per step, at a floor's edge. From the middle every way through is nearest.</summary>
    private const float OffCentreCost = 0.12f;

    /// <summary>Per step on any other floor than the one with the gate's opening.</summary>
    private const float AwayCost = 0.12f;

    /// <summary>A press may land this many steps after it is decided on.</summary>
    private const int PressSteps = 2;

    /// <summary>Within this many lanes of an edge, a press towards it may change floors; within one, it surely does.</summary>
    private const int CornerLanes = 3;

    /// <summary>Seconds from the decision: when each action is surely clear, until when, and when the bike answers again.</summary>
    private static readonly (float From, float Until, float Over)
        Jump = (0.24f, 0.92f, 1.25f), Slide = (0.2f, 0.9f, 1.12f), Drift = (0.29f, 0.83f, 1.14f);

    private static readonly float[] Unease = [.. Enumerable.Range(0, Lanes.Count).Select(lane =>
        OffCentreCost * MathF.Pow(lane % Lanes.PerFloor / (Lanes.PerFloor - 1f) * 2 - 1, 2) + (Lanes.SideOf(lane) == 0 ? 0 : AwayCost))];

    /// <summary>
    /// Of each lane, all ones where it has a lane to its left on its floor; then to its right; then where the lane beyond it
    /// either way round the tube is not numbered from the other end; then where a press to the left, or to the right, may or
    /// may not change floors; then where it surely does.
    /// </summary>
    private static readonly int[] HasLeft = Mask(lane => lane % Lanes.PerFloor > 0);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] HasRight = Mask(lane => lane % Lanes.PerFloor < Lanes.PerFloor - 1);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] Unwrapped = Mask(lane => lane is > 0 and < Lanes.Count - 1);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] NearLeft = Mask(lane => Lanes.ToEdge(lane, -1) is > 0 and < CornerLanes);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] NearRight = Mask(lane => Lanes.ToEdge(lane, 1) is > 0 and < CornerLanes);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] AtLeft = Mask(lane => Lanes.ToEdge(lane, -1) == 0);

    /// <inheritdoc cref="HasLeft"/>
    private static readonly int[] AtRight = Mask(lane => Lanes.ToEdge(lane, 1) == 0);

    /// <summary>Of each lane, how many lanes lie between it and its floor's left edge, then its right.</summary>
    private static readonly int[] Edges = [.. Enumerable.Range(0, Lanes.Count * 2).Select(i => Lanes.ToEdge(i / 2, i % 2 * 2 - 1))];

    private const int StepCells = Forecast.Steps * Lanes.Count;

    /// <summary>How many lanes are worked out at once, where they can be.</summary>
    private const int Wide = 8;

    /// <summary>The holds go on to the horizon, which may be the last step.</summary>
    private const int HoldCells = StepCells + Lanes.Count;

    /// <summary>
    /// The cost of the rest of the forecast from each step and lane, holding left, nothing or right: the lanes of each step one
    /// after another, for each way of holding in turn.
    /// </summary>
    private readonly float[] costs = new float[StepCells * 3 + Wide];

    // Of each step and lane, worked out once a decision rather than once for each way of reaching it, and only for the lanes
    // that the bike can reach by then: the cost of being there, the cost of holding left or right from there, and what may be
    // in the zone then, with what may be in the lanes beside it.
    private readonly float[] heres = new float[(Forecast.Steps + 1) * Lanes.Count];
    private readonly float[] holds = new float[HoldCells * 2];
    private readonly Demand[] demands = new Demand[(Forecast.Steps + PressSteps) * Lanes.Count];
    private readonly Demand[] besides = new Demand[(Forecast.Steps + PressSteps) * Lanes.Count];

    /// <param name="held">The direction in which the bike is being steered, or 0.</param>
    /// <param name="turnBack">Steering this way, back round the corner just taken, is given up for a plan that is nearly as good.</param>
    public Choice Decide(int held, int turnBack = 0)
    {
        var own = forecast.Lanes.Own;
        Prepare();
        var horizon = forecast.Horizon;
        for (var step = horizon - 1; step > 0; step--)
        {
            // A step takes the bike one lane further at most, round the tube, so only the lanes that it can reach by then
            // bear on the decision; what those lanes are worth rests only on lanes that it can reach by the steps after.
            // The lanes of a step are worked out in any order: each rests only on the steps after it.
            var reach = Math.Min(step, Lanes.Count / 2);
            var (from, to) = (own - reach, own + Math.Min(reach, Lanes.Count - 1 - reach));
            if (to - from == Lanes.Count - 1)
            {
                Settle(step, 0, Lanes.Count - 1);
            }
            else if (from < 0)
            {
                Settle(step, from + Lanes.Count, Lanes.Count - 1);
                Settle(step, 0, to);
            }
            else
            {
                Settle(step, from, Math.Min(to, Lanes.Count - 1));
                Settle(step, 0, to - Lanes.Count);
            }
        }

        besides[own] = demands[own] | DemandBeside(own);
        var best = BestWithFreeHand(0, own);
        if (turnBack != 0 && best.Move == Move.Steer && best.Direction == turnBack
            && BestWithFreeHand(0, own, turnBack) is var other && other.Cost < best.Cost + TurnBackCost)
        {
            best = other;
        }

        return held != 0 && HoldCost(0, own, held) < best.Cost + Resolve ? new Choice(Move.Hold, held, HoldCost(0, own, held)) : best;
    }

    /// <summary>What the rest costs from some lanes of a step after the first, in whatever way it is held.</summary>
    /// <param name="first">None when after <paramref name="last"/>.</param>
    private void Settle(int step, int first, int last)
    {
        var delay = DelayCost * Math.Min(step, DelaySteps);
        var lane = first;
        if (step + 1 < forecast.Horizon)
        {
            // Those of the step after are read one lane further on either side.
            for (; lane + Wide - 1 <= last && (step + 1) * Lanes.Count + lane + Wide < StepCells; lane += Wide)
            {
                SettleSome(step, lane, delay);
            }
        }

        for (; lane <= last; lane++)
        {
            var cell = step * Lanes.Count + lane;
            heres[cell] = forecast.UprightRisks[cell] - forecast.Gains[cell] + Unease[lane];
            besides[cell] = demands[cell] | DemandBeside(cell);
            var edge = lane % Lanes.PerFloor;
            if (step + 1 < forecast.Horizon && edge >= CornerLanes && edge < Lanes.PerFloor - CornerLanes
                && ZoneAround(cell).Some == Demand.None)
            {
                // As SettleSome does eight at once.
                var next = cell + Lanes.Count;
                var free = costs[StepCells + next];
                var steer = delay + (PressCost + (heres[next] + holds[next]));
                free = steer < free ? steer : free;
                steer = delay + (PressCost + (heres[next] + holds[HoldCells + next]));
                free = steer < free ? steer : free;
                Keep(cell, free, SteerCost + costs[next - 1], SteerCost + costs[StepCells * 2 + next + 1]);
            }
            else
            {
                SettleAny(step, lane);
            }
        }
    }

    /// <summary>
    /// <see cref="Wide"/> lanes side by side, as one by one. Where nothing may be in the zone, all that can be done is to coast,
    /// or to steer: along the floor, round its edge, or towards an edge that a press may or may not take it round, which is
    /// given up. That is worked out for all of them at once; lanes with something in the zone, and the first and the last lane,
    /// whose lanes beyond lie at the other end, are then gone over again one at a time. Before the last step, whose rest is worth
    /// nothing.
    /// </summary>
    private void SettleSome(int step, int first, float delay)
    {
        var cell = step * Lanes.Count + first;
        var next = cell + Lanes.Count;
        var zone = MemoryMarshal.Cast<Demand, int>(demands.AsSpan());
        var near = MemoryMarshal.Cast<Demand, int>(besides.AsSpan());
        var beside = Vector256.Create(zone[cell..]) | (Vector256.Create(zone[(cell - 1)..]) & Vector256.Create(HasLeft, first))
            | (Vector256.Create(zone[(cell + 1)..]) & Vector256.Create(HasRight, first));
        beside.CopyTo(near[cell..]);
        var some = beside;
        for (var later = Lanes.Count; later <= PressSteps * Lanes.Count; later += Lanes.Count)
        {
            some |= Vector256.Create(near[(cell + later)..]);
        }

        var here = Vector256.Create(forecast.UprightRisks[cell..]) - Vector256.Create(forecast.Gains[cell..])
            + Vector256.Create(Unease, first);
        here.CopyTo(heres, cell);
        var (hereNext, delays, press) = (Vector256.Create(heres, next), Vector256.Create(delay), Vector256.Create(PressCost));
        var risks = forecast.UprightRisks;
        var gains = forecast.Gains;
        var there = Vector256.Create(risks[next..]) - Vector256.Create(gains[next..]);
        var free = Vector256.Create(costs, StepCells + next);
        var unsure = Vector256.Create(delay + (PressCost + float.MaxValue));
        var isLater = step + PressSteps < forecast.Horizon;
        for (var direction = -1; direction <= 1; direction += 2)
        {
            // Round the corner: onto the lane beyond, and what the rest costs from there.
            var held = (direction + 1) / 2;
            var beyond = next + direction;
            var later = (direction + 1) * StepCells + beyond + (PressSteps - 1) * Lanes.Count;
            var rest = isLater ? Vector256.Create(costs, later) : default;
            var corner = Vector256.Create(FloorChangeCost) + there
                + (Vector256.Create(risks[beyond..]) - Vector256.Create(gains[beyond..])) + rest;
            var (isNear, isAt) = direction < 0 ? (NearLeft, AtLeft) : (NearRight, AtRight);
            var steer = delays + (press + (hereNext + Vector256.Create(holds, held * HoldCells + next)));
            steer = Vector256.ConditionalSelect(Vector256.Create(isNear, first).AsSingle(), unsure, steer);
            steer = Vector256.ConditionalSelect(Vector256.Create(isAt, first).AsSingle(), delays + (press + corner), steer);
            free = Vector256.ConditionalSelect(Vector256.LessThan(steer, free), steer, free);
        }

        var left = Vector256.ConditionalSelect(Vector256.Create(AtLeft, first).AsSingle(), Vector256.Create(float.MaxValue),
            Vector256.Create(SteerCost) + Vector256.Create(costs, next - 1));
        var right = Vector256.ConditionalSelect(Vector256.Create(AtRight, first).AsSingle(), Vector256.Create(float.MaxValue),
            Vector256.Create(SteerCost) + Vector256.Create(costs, StepCells * 2 + next + 1));
        left.CopyTo(holds, cell);
        right.CopyTo(holds, HoldCells + cell);

        // Their minimum is the one of MathF.Min, to the sign of a zero and a NaN.
        (here + Vector256.Min(free, left)).CopyTo(costs, cell);
        (here + free).CopyTo(costs, StepCells + cell);
        (here + Vector256.Min(free, right)).CopyTo(costs, StepCells * 2 + cell);

        var plain = Vector256.Equals(some, Vector256<int>.Zero) & Vector256.Create(Unwrapped, first);
        for (var others = ~plain.ExtractMostSignificantBits() & ((1u << Wide) - 1); others != 0; others &= others - 1)
        {
            SettleAny(step, first + BitOperations.TrailingZeroCount(others));
        }
    }

    /// <summary>Of a step after the first and before the horizon, once its cost and what may be in the zone are known.</summary>
    private void SettleAny(int step, int lane)
    {
        var free = BestWithFreeHand(step, lane).Cost;
        Keep(step * Lanes.Count + lane, free, HoldCost(step, lane, -1), HoldCost(step, lane, 1));
    }

    private void Keep(int cell, float free, float left, float right)
    {
        var here = heres[cell];
        (holds[cell], holds[HoldCells + cell]) = (left, right);
        costs[cell] = here + MathF.Min(free, left);
        costs[StepCells + cell] = here + free;
        costs[StepCells * 2 + cell] = here + MathF.Min(free, right);
    }

    /// <summary>
    /// What the steps from the horizon on hold for the ones before it, in every lane: there is no rest to pay for beyond it, so
    /// it is not reached by <see cref="Decide"/>.
    /// </summary>
    private void Prepare()
    {
        var horizon = forecast.Horizon;
        var zone = forecast.Demands;
        var known = Math.Min(horizon + PressSteps, Forecast.Steps) * Lanes.Count;
        zone[..known].CopyTo(demands);
        demands.AsSpan(known, (horizon + PressSteps) * Lanes.Count - known).Clear();
        for (var cell = horizon * Lanes.Count; cell < (horizon + PressSteps) * Lanes.Count; cell++)
        {
            besides[cell] = demands[cell] | DemandBeside(cell);
        }

        for (var lane = 0; lane < Lanes.Count; lane++)
        {
            var cell = horizon * Lanes.Count + lane;
            heres[cell] = (horizon < Forecast.Steps ? forecast.UprightRisks[cell] - forecast.Gains[cell] : 0) + Unease[lane];
            (holds[cell], holds[HoldCells + cell]) = (HoldCost(horizon, lane, -1), HoldCost(horizon, lane, 1));
        }
    }

    private static int[] Mask(Func<int, bool> holds) => [.. Enumerable.Range(0, Lanes.Count).Select(lane => holds(lane) ? -1 : 0)];

    /// <summary>Of a step after the first, once <see cref="Decide"/> has reached it.</summary>
    private float Held(int step, int lane, int direction) =>
        holds[(direction + 1) / 2 * HoldCells + step * Lanes.Count + lane];

    private float Rest(int step, int lane, int held) =>
        step >= forecast.Horizon ? 0 : costs[(held + 1) * StepCells + step * Lanes.Count + lane];

    /// <summary>Of a step up to the horizon, once <see cref="Prepare"/> has been.</summary>
    private float HoldCost(int step, int lane, int direction) =>
        ToEdge(lane, direction) == 0
            ? float.MaxValue
            : (demands[step * Lanes.Count + lane] == Demand.None ? SteerCost : ZoneSteerCost) + Rest(step + 1, lane + direction, direction);

    /// <param name="unsteered">A direction in which it does not steer, though it may still act.</param>
    private Choice BestWithFreeHand(int step, int lane, int unsteered = 0)
    {
        var best = new Choice(Move.Coast, 0, Rest(step + 1, lane, 0));
        var (some, all) = ZoneAround(step * Lanes.Count + lane);

        var isActing = (all & Demand.Sure) != 0;
        if (some != Demand.None && !isActing)
        {
            // A press that may or may not meet the obstacle is still better than a certain hit.
            var gamble = step == 0 && forecast.DemandAt(0, lane) != Demand.None
                ? GambleCost + ActionCost(0, lane, some.Answered(), 1, SteadyActionCost(0, lane, some.Answered()))
                : float.MaxValue;
            return gamble < best.Cost ? new Choice(Move.Act, 1, gamble) : best;
        }

        var answered = some.Answered();
        var steady = isActing ? SteadyActionCost(step, lane, answered) : 0;
        for (var direction = -1; direction <= 1; direction += 2)
        {
            if (direction == unsteered && !isActing)
            {
                continue;
            }

            var cost = DelayCost * Math.Min(step, DelaySteps)
                + (isActing ? ActionCost(step, lane, answered, direction, steady) : PressCost + SteeringCost(step, lane, direction));
            if (cost < best.Cost)
            {
                best = new Choice(isActing ? Move.Act : Move.Steer, direction, cost);
            }
        }

        return best;
    }

    /// <summary>
    /// What may be in the zone then, or within a press's delay after: in this lane or those beside it, and in this one throughout.
    /// </summary>
    private (Demand Some, Demand All) ZoneAround(int cell)
    {
        var (some, all) = (besides[cell], demands[cell]);
        for (var later = Lanes.Count; later <= PressSteps * Lanes.Count; later += Lanes.Count)
        {
            (some, all) = (some | besides[cell + later], all & demands[cell + later]);
        }

        return (some, all);
    }

    /// <summary>
    /// What may be in the zone in the lanes on either side. The bike is seldom just in the middle of its own lane, and still
    /// coasts a little way after a hold is let go, so a new press may land where these lanes' pieces already fill the zone.
    /// </summary>
    /// <param name="cell">A step's first lane's, and the lane's.</param>
    private Demand DemandBeside(int cell) =>
        (cell % Lanes.PerFloor > 0 ? demands[cell - 1] : Demand.None)
        | (cell % Lanes.PerFloor < Lanes.PerFloor - 1 ? demands[cell + 1] : Demand.None);

    /// <inheritdoc cref="Lanes.ToEdge"/>
    private static int ToEdge(int lane, int direction) => Edges[lane * 2 + (direction + 1) / 2];

    private float SteeringCost(int step, int lane, int direction)
    {
        var toEdge = ToEdge(lane, direction);
        if (toEdge >= CornerLanes)
        {
            // No press is shorter than a lane.
            return heres[(step + 1) * Lanes.Count + lane] + Held(step + 1, lane, direction);
        }

        var beyond = (lane + direction * (toEdge + 1) + Lanes.Count) % Lanes.Count;
        return toEdge > 0
            ? float.MaxValue
            : FloorChangeCost + forecast.CostAt(step + 1, lane) + forecast.CostAt(step + 1, beyond)
                + Rest(step + PressSteps, beyond, direction);
    }

    /// <summary>Where there is no telling which of the pieces in the zone the press will answer, the worst counts.</summary>
    /// <param name="demand">What the press may set off, as <see cref="Demands.Answered"/> has it.</param>
    /// <param name="steady">From <see cref="SteadyActionCost"/>: the same either way.</param>
    private float ActionCost(int step, int lane, Demand demand, int direction, float steady)
    {
        var drifting = direction < 0 ? Posture.DriftingLeft : Posture.DriftingRight;
        var worst = MathF.Max(steady, CostIf(step, lane, demand, Demand.Drift, drifting, Drift));

        // Should the zone turn out to be empty the tap steers, so the side with more room is the better one for any action.
        var nudge = ToEdge(lane, direction) < Lanes.PerFloor / 2 ? 0.01f : 0;
        return worst + nudge - ActionWorth;
    }

    /// <summary>The worse of a jump and a slide, which do not depend on the side of the press.</summary>
    /// <inheritdoc cref="ActionCost"/>
    private float SteadyActionCost(int step, int lane, Demand demand) => MathF.Max(
        CostIf(step, lane, demand, Demand.Jump, Posture.Airborne, Jump), CostIf(step, lane, demand, Demand.Slide, Posture.Sliding, Slide));

    private float CostIf(int step, int lane, Demand demand, Demand kind, Posture posture, (float From, float Until, float Over) timing)
    {
        if ((demand & kind) == 0)
        {
            return float.MinValue;
        }

        var steps = (int)MathF.Ceiling(timing.Over / forecast.StepSeconds);
        var cost = Rest(step + steps, lane, 0);
        for (var i = 1; i < steps && step + i < forecast.Horizon; i++)
        {
            var seconds = i * forecast.StepSeconds;
            var inPosture = forecast.CostAt(step + i, lane, posture);
            var isClear = seconds >= timing.From && seconds <= timing.Until + forecast.StepSeconds;
            cost += Unease[lane] + (isClear ? inPosture : MathF.Max(inPosture, forecast.CostAt(step + i, lane)));
        }

        return cost;
    }
}
