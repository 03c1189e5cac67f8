namespace PoolGame.D2;

/// <summary>The beats of a stroke: a nudge towards the ball, the draw back, the thrust and the retreat.</summary>
public enum StickState
{
    Idle,
    StartPrepareToStrike,
    PrepareToStrike,
    Strike,
    PostStrike,
}
