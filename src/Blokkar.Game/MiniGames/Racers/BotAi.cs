/*
 * Steers a bot along the course's list of waypoints. Start draws its immunity and gait and sets
 * the first destination; Update then mirrors the agent's state into BotState and, once within
 * stopping distance, takes a new destination or halts the bot. Progress comes from
 * health.checkPoint, which is only read here.
 */
namespace Blokkar;

/// <summary>Sends a racing bot from waypoint to waypoint, at a walk or at a run.</summary>
public sealed class BotAi : Component
{
    const int WaypointsAhead = 2;
    const float ImmuneShare = 0.75f;
    const float WalkerShare = 0.5f;

    public required BotState BotState;
    public required BotHealth health;
    public required NavAgent agent;
    public float walkSpeed, runSpeed;
    public Transform destination = null!;

    /// <summary>The bot moves.</summary>
    public bool Dynamic = true;

    /// <summary>Kill zones spare the bot.</summary>
    public bool immune;
    public float remainingDis;

    /// <summary>
    /// With 10 points, checkpoint 7 leads to index 9, while checkpoint 8 would need index 10, so
    /// the bot stops instead.
    /// </summary>
    bool HasWaypointLeft => health.checkPoint + WaypointsAhead < CheckPointManager.destinationPoints.Count;

    public void changeDestination()
    {
        if (HasWaypointLeft)
            HeadFor(health.checkPoint + WaypointsAhead);
    }

    protected override void Start()
    {
        Dynamic = true;
        immune = Rng.Chance(ImmuneShare);
        BotState.isWalking = Rng.Chance(WalkerShare);
        BotState.isRunning = !BotState.isWalking;
        agent.Speed = BotState.isWalking ? walkSpeed : runSpeed;
        HeadFor(health.checkPoint);
    }

    protected override void Update()
    {
        if (!Dynamic)
            return;
        BotState.isJumping = agent.IsJumping;
        remainingDis = agent.RemainingDistance;
        if (remainingDis > agent.StoppingDistance)
            return;
        // The goal follows the checkpoint, not the previous goal, so arriving before the
        // checkpoint changes sets the same waypoint again.
        if (HasWaypointLeft)
            changeDestination();
        else
            (agent.IsStopped, BotState.isWalking, BotState.isRunning) = (true, false, false);
    }

    void HeadFor(int waypoint)
    {
        destination = CheckPointManager.destinationPoints[waypoint];
        agent.SetDestination(destination.Position);
    }
}
