namespace Quorvin.Utils;

/// <summary>Moves its object along a path.</summary>
public class PathFollower : PathRider
{
    public bool isMove = true;
    public float offset;

    /// <summary>Advances by one frame, whatever <see cref="isMove"/> says.</summary>
    public void Move()
    {
        Advance();
        Place(Owner, offset);
    }

    protected override void OnStart()
    {
        Place(Owner, offset);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (isMove) Move();
    }
}
