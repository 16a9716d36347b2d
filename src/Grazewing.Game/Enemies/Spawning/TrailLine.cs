namespace Grazewing.Game.Enemies;

/// <summary>A leader whose followers fly in file along its path, and close up when one of them is gone.</summary>
public sealed class TrailLine : Trail
{
    const int MAX_POINT_NUM = 300;

    /// <summary>A ring of the leader's last positions, one a frame.</summary>
    readonly Vector3[] points = new Vector3[MAX_POINT_NUM];

    int prePointNum;

    /// <summary>Frames between neighbours.</summary>
    int spaceSize = 30;

    public void SetSpaceSize(int setSpaceSize) => spaceSize = setSpaceSize;

    public override void ManagedUpdate()
    {
        base.ManagedUpdate();
        points[prePointNum] = pos;
        for (int i = 0; i < gameObjects.Count; i++)
        {
            int slot = prePointNum - i * spaceSize;
            gameObjects[i].Position = points[slot >= 0 ? slot : Math.Max(slot + MAX_POINT_NUM, 0)];
        }

        prePointNum = (prePointNum + 1) % MAX_POINT_NUM;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Array.Fill(points, pos);
    }
}
