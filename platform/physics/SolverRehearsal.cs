using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Halvorn.Platform;

/// <summary>The solver's code takes a tenth of a second to compile, which would stall the first blow of the game.</summary>
public static class SolverRehearsal
{
    /// <summary>Drops two jointed boxes in a world of their own. A host calls it on a spare thread while it starts.</summary>
    public static void Run()
    {
        using var world = new World { SubstepCount = 2 };
        var (ground, upper, lower) = (AddBox(world, 0f), AddBox(world, 2.2f), AddBox(world, 1.1f));
        ground.MotionType = MotionType.Static;
        world.CreateConstraint<BallSocket>(upper, lower).Initialize(upper.Position);
        world.CreateConstraint<ConeLimit>(upper, lower).Initialize(JVector.UnitY, AngularLimit.FromDegree(0f, 90f));
        world.CreateConstraint<TwistAngle>(upper, lower).Initialize(JVector.UnitY, JVector.UnitY, AngularLimit.Full);
        for (var step = 0; step < 30; step++)
        {
            world.Step(Clock.PhysicsStep, multiThread: false);
        }

        world.Remove(lower);
    }

    private static RigidBody AddBox(World world, float height)
    {
        var body = world.CreateRigidBody();
        (body.Position, body.EnableCcd) = (new JVector(0f, height, 0f), true);
        body.AddShape(new BoxShape(1f));
        return body;
    }
}
