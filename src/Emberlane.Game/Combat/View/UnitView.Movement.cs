namespace Emberlane.Game.Combat.View;

// Walks, turns and the way back to the rest pose. Each runs to its own end, except that the way back yields to a new cast.
public sealed partial class UnitView
{
    private const float AttackStepForwardSpeed = 2.5f;
    private const float ResetPositionSpeed = 19;
    private const float RotateSpeed = 170;
    private const float WalkTolerance = 0.05f;
    private const float TurnTolerance = 0.5f;
    private const float MoveTimeout = 2;
    private const float ReturnDelay = 0.5f;
    private const float IdleTimeout = 4;
    private const float ResetPositionPause = 0.25f;

    private Vector3 _startPosition;
    private Vector3 _startRotationVector = Vector3.UnitZ;
    private WalkModes _lastWalkMode;
    private Routine? _returnRoutine;

    public enum WalkModes
    {
        /// <summary>A run into melee range.</summary>
        Attacking,

        /// <summary>The way back to the rest place.</summary>
        ResetPosition,

        /// <summary>One step out of the rank before a ranged attack.</summary>
        AttackStepForward,
    }

    private void OnUnitWalking(bool done, int combatId, float attackRange, Vector3 location, WalkModes walkMode, Action? callback)
    {
        // The unit finds its own way back, once its attack has played out.
        if (!done && combatId == CombatId && walkMode != WalkModes.ResetPosition)
        {
            AbandonReturn();
            StartRoutine(Walk(location, attackRange, walkMode, callback));
        }
    }

    private void OnUnitRotating(bool done, int combatId, Vector3 targetLocation, Action? callback)
    {
        if (!done && combatId == CombatId)
        {
            AbandonReturn();
            StartRoutine(Turn(() => targetLocation - Owner.Position, callback));
        }
    }

    private IEnumerable<Wait> Walk(Vector3 goal, float range, WalkModes mode, Action? callback = null)
    {
        _lastWalkMode = mode;
        var speed = mode switch
        {
            WalkModes.AttackStepForward => AttackStepForwardSpeed,
            WalkModes.Attacking => GetRunSpeed(),
            _ => ResetPositionSpeed,
        };
        if (_anim.TrySetBool(AnimatorParameters.Move, true))
        {
            Log.Info($"<color=blue>Move</color> - {mode}");
        }

        // A step never passes the goal, so a slow frame cannot make the model swing about it.
        var spent = 0f;
        var previous = Remaining();
        while (Remaining() > range && Remaining() <= previous && spent <= MoveTimeout)
        {
            previous = Remaining();
            Owner.Position = Maths.MoveTowards(Owner.Position, goal, speed * Clock.Delta);
            spent += Clock.Delta;
            yield return Wait.NextFrame;
        }

        if (spent > MoveTimeout)
        {
            Log.Error("Move failed, fallback timeout used!");
        }

        if (range <= 0)
        {
            Owner.Position = goal;
        }

        _anim?.SetBool(AnimatorParameters.Move, false);
        callback?.Invoke();

        float Remaining() => Vector3.Distance(Owner.Position, goal) - WalkTolerance;
    }

    private IEnumerable<Wait> Turn(Func<Vector3> direction, Action? callback = null)
    {
        var spent = 0f;
        while (DegreesOff(direction()) >= TurnTolerance && spent <= MoveTimeout)
        {
            Owner.Rotation = Maths.RotateTowards(Owner.Rotation, Maths.LookRotation(direction()), RotateSpeed * Clock.Delta);
            spent += Clock.Delta;
            yield return Wait.NextFrame;
        }

        if (spent > MoveTimeout)
        {
            Log.Error("Rotation failed, fallback timeout used!");
        }

        callback?.Invoke();
    }

    /// <summary>0 for no direction at all: a unit that aims at its own place has nowhere to turn.</summary>
    private float DegreesOff(Vector3 direction) => Maths.Direction(direction) == Vector3.Zero
        ? 0
        : float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(Owner.Forward, direction).Length(), Vector3.Dot(Owner.Forward, direction)));

    /// <summary>The way back would pull against the approach of the next cast, whose attack begins another.</summary>
    private void AbandonReturn()
    {
        if (_returnRoutine is { IsDone: false })
        {
            _returnRoutine.Stop();
            _anim?.SetBool(AnimatorParameters.Move, false);
        }
    }

    private IEnumerable<Wait> ReturnToRest()
    {
        yield return Wait.Seconds(ReturnDelay);
        for (var waited = 0f; waited < IdleTimeout && !AnimatorIsPlaying("idle"); waited += Clock.Delta)
        {
            yield return Wait.NextFrame;
        }

        yield return Wait.Seconds(ResetPositionPause);
        var walk = Walk(_startPosition, 0, WalkModes.ResetPosition);
        var turn = Turn(() => _startRotationVector);
        foreach (var wait in _lastWalkMode == WalkModes.AttackStepForward ? turn.Concat(walk) : walk.Concat(turn))
        {
            yield return wait;
        }
    }
}
