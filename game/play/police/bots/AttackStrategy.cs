/*
 * Plays one attack: the bot stops, aims for half a second, starts the shooting clip and then waits
 * for that clip's events. The callbacks only raise flags, which Act reads on its next update, so
 * shots and state changes happen inside the machine's own update.
 */
namespace Halvorn;

/// <summary>The bot stands, turns to the player and fires on the beat of its animation.</summary>
public sealed class AttackStrategy(Bot aBot, AiState aState) : BotStrategy(aBot, aState)
{
    private const float RotatingSpeed = 8f;
    private const float AimSeconds = 0.5f;
    private const float MaxStateTime = 3f;

    private bool _hasStartedShooting;
    private bool _readyToShoot;
    private bool _isNeedToReload;

    public override void EnterToState()
    {
        _hasStartedShooting = _readyToShoot = _isNeedToReload = false;
        Stand();
        Bot.HoldingWeaponAnimation();
        Bot.OnReadyToShoot(() => _readyToShoot = true);
        Bot.OnShootEnd(() => _isNeedToReload = true);
    }

    protected override void Act(float aDeltaTime)
    {
        var direction = (Bot.TargetPosition - Bot.Position).Flat;
        // A frame of 0.02 seconds mixes in 0.16 of the new direction; the clamp keeps a frame
        // longer than 0.125 seconds from overshooting.
        var forward = Vector3.Lerp(Bot.Transform.Forward, direction, Maths.Clamp01(RotatingSpeed * aDeltaTime));
        Bot.Transform.Face(Bot.Position + forward);
        if (Elapsed > AimSeconds && !_hasStartedShooting)
        {
            _hasStartedShooting = true;
            Bot.ShootingAnimation();
        }

        if (_readyToShoot)
        {
            _readyToShoot = false;
            Bot.Shoot();
        }

        // The time limit lets the bot go on even if the clip's end is not reported.
        if (_isNeedToReload || Elapsed > MaxStateTime)
        {
            Bot.ChangeState(AiState.Reloading);
        }
    }
}
