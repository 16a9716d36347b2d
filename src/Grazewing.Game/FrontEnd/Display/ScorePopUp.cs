/*
 * Keeps pop-ups in parallel arrays, where one index is one pop-up. Create fills the slot at
 * counter, and Update, meant to be called once a frame, moves and ages the live ones, rebuilds
 * their mesh and draws it. The slots start again from 0 in the first Update that finds none alive.
 */
namespace Grazewing.Game.FrontEnd;

/// <summary>The points of a gate, rising from it and fading. Slots are reused only once every pop-up has expired.</summary>
public sealed class ScorePopUp
{
    const int MAX_NUM = 64;
    const float SIZE = 0.6f;
    const float RADIUS = SIZE / 2;
    const float SPEED = 2;

    static readonly Vector3 vertRU = new(RADIUS, RADIUS, 0), vertRD = new(RADIUS, -RADIUS, 0);

    readonly Vector3[] pos = new Vector3[MAX_NUM], vec = new Vector3[MAX_NUM];
    readonly float[] lifetime = new float[MAX_NUM], time = new float[MAX_NUM];
    readonly bool[] isDestroyed = new bool[MAX_NUM];
    readonly SpriteBatcher batcher = new(MAX_NUM);

    /// <summary>The live pop-ups, and the next slot to fill.</summary>
    int num, counter;

    public ScorePopUp() => batcher.AddColor();

    public void SetMaterial(Material setMaterial) => batcher.material = setMaterial;

    public void Create(Vector3 setPosition, Vector3 setMoveVec, float setLifetime)
    {
        // While any pop-up lives, used slots stay taken, so a 65th is dropped.
        if (counter >= MAX_NUM)
            return;

        (pos[counter], vec[counter]) = (setPosition, setMoveVec);
        (time[counter], lifetime[counter], isDestroyed[counter]) = (0, setLifetime, false);
        num++;
        counter++;
    }

    public void Update()
    {
        if (num == 0)
        {
            counter = 0;
            return;
        }

        // While the game is not running the mesh is left as it was, so the pop-ups stand still but
        // are still drawn.
        if (GameManager.IsGameRunning)
            Rise();
        batcher.DrawMesh();
    }

    void Rise()
    {
        batcher.Initialize();
        for (int i = 0; i < counter; i++)
        {
            if (isDestroyed[i])
                continue;

            pos[i] += vec[i] * (SPEED * Clock.DeltaTime);
            time[i] += Clock.DeltaTime;
            lifetime[i] -= Clock.DeltaTime;
            if (lifetime[i] < 0)
            {
                isDestroyed[i] = true;
                num--;
            }

            batcher.Create(pos[i], vertRU, vertRD);
            // Opacity follows age, not lifetime: a pop-up with a lifetime of 0.5 goes at about
            // half opacity.
            batcher.ChangeColor(Color.White.WithAlpha(Math.Max(1 - time[i], 0)));
        }

        batcher.SetVerticesColors();
    }
}
