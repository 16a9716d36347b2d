namespace Grazewing.Game.World;

/// <summary>The lock-on: a capsule that grows along the line of sight and collects the enemies that it touches.</summary>
public sealed class HomingTarget : Component, ITriggerListener
{
    public enum TargetType
    {
        /// <summary>Each enemy is locked once.</summary>
        SINGLE,

        /// <summary>An enemy gathers locks, ever faster, for as long as it is touched.</summary>
        MULTI,
    }

    public const int MAX_NUM = 30;

    /// <summary>The sight on the canvas, and its material, which shows the number of locks.</summary>
    public required SceneObject homingTargetUiObject;

    public required Material targetUiMaterial;

    /// <summary>The capsule's greatest half-length, and its growth per second.</summary>
    public float DIST_MAX = 20, speed = 20;

    public bool isHomingTargetOn;
    public HomingTargetPoint_SB homingTargetPoint_SB = null!;

    readonly List<Enemy> enemyAscriptList = new(MAX_NUM);

    /// <summary>The marker slot of each lock.</summary>
    readonly List<int> markers = new(MAX_NUM);

    SoundSource audioSource = null!;
    SceneObject camT = null!;
    TargetType targetType;
    Vector3 atkVec, scale;
    int preTargetMaxSize;

    public List<Enemy> GetTargetEnemyAscriptList() => enemyAscriptList;

    public void SetAttackVec(Vector3 vec) => atkVec = vec;

    public void SetAudioSource(SoundSource source) => audioSource = source;

    /// <summary>How many locks the player could pay for and fire now.</summary>
    public void SetPreTargetSize(int size) => preTargetMaxSize = Math.Min(size, MAX_NUM);

    public void SetTargetType() => targetType = targetType == TargetType.SINGLE ? TargetType.MULTI : TargetType.SINGLE;

    public void On()
    {
        SetLength(0);
        targetUiMaterial.SetFloat("_ShotNum", 0);
        Show(true);
    }

    public void Off()
    {
        foreach (Enemy enemy in enemyAscriptList)
        {
            if (enemy.Exists())
                enemy.HomingTarget_Init();
        }

        homingTargetPoint_SB.Delete();
        enemyAscriptList.Clear();
        markers.Clear();
        Show(false);
    }

    public void OnTriggerEnter(SceneObject other)
    {
        if (targetType == TargetType.SINGLE && Lockable(other) is { } enemy && !enemyAscriptList.Contains(enemy))
            Lock(enemy, Vector3.Zero);
    }

    public void OnTriggerStay(SceneObject other)
    {
        if (targetType != TargetType.MULTI || Lockable(other) is not { } enemy || !enemy.IsHomingTarget())
            return;

        // The first marker sits on the enemy, and further ones scatter ever wider around it.
        int earlier = enemy.GetHomingTargetCount() - 1;
        float spread = earlier == 0 ? 0 : 0.5f + 0.05f * earlier;
        Lock(enemy, new Vector3(Rng.Range(-spread, spread), Rng.Range(-spread, spread), Rng.Range(-spread, spread)));
    }

    protected override void OnCreate() =>
        homingTargetPoint_SB = new HomingTargetPoint_SB(Assets.Load<Material>("Mat/HomingTargetPoint"));

    protected override void OnStart()
    {
        (targetType, camT, scale) = (TargetType.MULTI, Camera.Main!.Object, Object.LocalScale);
        if (AspectLayout.IsNarrow)
            homingTargetUiObject.LocalScale *= AspectLayout.ControlScale;
        Show(false);
    }

    protected override void OnFrame()
    {
        if (!isHomingTargetOn)
            return;

        homingTargetPoint_SB.ManagedUpdate();
        SetLength(Math.Min(scale.Y + speed * Clock.DeltaTime, DIST_MAX));
        Object.Up = atkVec;
        Object.Position = camT.Position + camT.Forward * 4 + Object.Up * scale.Y;

        for (int i = enemyAscriptList.Count - 1; i >= 0; i--)
        {
            if (enemyAscriptList[i].state != Enemy.ENEMY_STATE.DEAD)
                continue;
            homingTargetPoint_SB.Delete(markers[i]);
            enemyAscriptList.RemoveAt(i);
            markers.RemoveAt(i);
        }

        targetUiMaterial.SetFloat("_ShotNum", enemyAscriptList.Count);
    }

    Enemy? Lockable(SceneObject other)
    {
        // Contacts go on in a pause, but locks must not be had for free there.
        if (!GameManager.IsGameRunning || enemyAscriptList.Count >= preTargetMaxSize)
            return null;
        return other.Tag == "Enemy" && other.TryGet<Enemy>() is { state: not Enemy.ENEMY_STATE.DEAD } enemy ? enemy : null;
    }

    void Lock(Enemy enemy, Vector3 markerOffset)
    {
        enemyAscriptList.Add(enemy);
        markers.Add(homingTargetPoint_SB.Create(enemy.Object, markerOffset));
        SoundManager.PlaySound(SoundManager.Type.Target_C, 0.7f, 0, audioSource);
    }

    void SetLength(float halfLength) => Object.LocalScale = scale = scale with { Y = halfLength };

    void Show(bool isOn) => isHomingTargetOn = Object.IsActive = homingTargetUiObject.IsActive = isOn;
}
