using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Shots that appear at marked points ahead of the player, above her, or along lines through her surroundings.
public partial class EnemyAttackGenerator
{
    const int MAX_RESTING_LINES = 100;

    /// <summary>Offsets of a random point ahead of the player, which now and then lies right in her way.</summary>
    public static void SetFBLRUD(
        ref float distFB, ref float distLR, ref float distUD,
        float frontRange, float nearRate, float nearRange, float rludRange, float rludRangeHalf)
    {
        distFB = Rng.Range(0.8f * frontRange, frontRange);
        bool near = Rng.Value < nearRate;
        distLR = RandomWithin(near ? nearRange : rludRange);
        distUD = RandomWithin(near ? nearRange : rludRangeHalf);
    }

    /// <summary>Shots that come straight down the run from random points, those of one point each slower than the last.</summary>
    static void Random_Front(EAParam eap)
    {
        bool triangles = eap.type == SHOT_Delta_RANDOM_FRONT;
        float speed = eap.speed;
        eap.vec = Back;
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            if (triangles)
                PlaceTriangle(eap);
            else
                eap.pos = RandomFrontPoint(ahead: 15, aside: 15);

            for (int i = 0; i < eap.num; i++)
            {
                FireLater(eap, 0.9f);
                eap.speed *= 0.85f;
            }
            VariedWaveMarker(eap, size: triangles ? 7 : 1.2f, lifetime: 1.8f);
            eap.speed = speed;
        }
    }

    static Vector3 RandomFrontPoint(float ahead, float aside)
    {
        Vector3 offset = default;
        SetFBLRUD(ref offset.Z, ref offset.X, ref offset.Y, ahead, nearRate: 0.01f, nearRange: 1.5f, aside, aside / 2);
        return Player.pPos + offset;
    }

    /// <summary>
    /// Places a triangle and turns its first corner at random. Triangles are large, so a point close to the first choice of a
    /// recent volley is drawn again.
    /// </summary>
    static void PlaceTriangle(EAParam eap)
    {
        const int recentVolleys = 19;
        const float ahead = 30, aside = 21;

        int slot = Math.Clamp(eap.count, 0, VECS_MAXNUM - 1);
        Vector3 point = vecs[slot] = RandomFrontPoint(ahead, aside);
        RollAtRandom(eap);
        for (int ago = 1; ago <= recentVolleys; ago++)
        {
            if (Vector3.Distance(vecs[slot], vecs[(slot - ago + VECS_MAXNUM) % VECS_MAXNUM]) < 3)
                point = RandomFrontPoint(ahead, aside);
        }
        eap.pos = point;
    }

    /// <summary>Rain from above. The first drop of a volley may fall right on the player.</summary>
    static void Random_Down(EAParam eap)
    {
        const float spread = 21;

        // A drifting rain starts higher and moves one unit down the run with each volley.
        bool drifts = eap.dBools[0];
        float drift = drifts ? eap.countMax / 2 - eap.count - Player.pPos.Z : 0;

        eap.vec = -Vector3.UnitY;
        for (int i = 0; i < eap.num; i++)
        {
            float height = drifts ? Rng.Range(15, 18) : Rng.Range(10, 12);
            bool onPlayer = i == 0 && (drifts ? MathF.Abs(Player.pPos.Z - drift) < spread : Rng.Value < 0.33f);
            float ahead = onPlayer ? RandomWithin(1.5f) : drift + RandomWithin(spread);
            float aside = RandomWithin(onPlayer ? 1.5f : spread);
            eap.pos = Player.pPos + new Vector3(aside, height, ahead);
            VariedWaveMarker(eap, size: 1.2f, lifetime: 3.8f);
            FireLater(eap, 1.8f);
        }
    }

    static ref Vector3 RestingLineTip(int line) => ref poses[line];
    static ref Vector3 RestingLineDirection(int line) => ref vecs[line];
    static ref Vector3 RestingLineFlight(int line) => ref vecs[MAX_RESTING_LINES + line];
    static ref float RestingLineRelease(int line) => ref fvals[line];

    /// <summary>Lines of resting shots, drawn one shot per volley, each of which later breaks loose all at once.</summary>
    static void BreakTheLine(EAParam eap)
    {
        float spacing = 3 * eap.size;
        if (eap.count == 0)
        {
            eap.layerNum = Math.Min(eap.layerNum, MAX_RESTING_LINES);
            for (int line = 0; line < eap.layerNum; line++)
                StartRestingLine(eap, line, length: spacing * eap.countMax);
        }

        for (int line = 0; line < eap.layerNum; line++)
        {
            eap.pos = RestingLineTip(line);
            eap.vec = RestingLineFlight(line);

            // A shot sets off when this much of its life is left; a younger shot has more left at the same moment.
            eap.dFloats[0] = RestingLineRelease(line) + eap.nextAddTime * eap.count;
            FireLater(eap, 1.5f);
            RestingLineTip(line) += RestingLineDirection(line) * spacing;
        }
    }

    /// <summary>Odd lines lie level and move to the player's height; even ones stand upright and move along themselves.</summary>
    static void StartRestingLine(EAParam eap, int line, float length)
    {
        ref Vector3 start = ref RestingLineTip(line);
        ref Vector3 direction = ref RestingLineDirection(line);

        float half = length / 2;
        Vector3 level = new Vector3(RandomWithin(1), 0, RandomWithin(1)).Unit();
        if (line % 2 == 1)
        {
            direction = level;
            start = Player.pPos + Vector3.UnitY * RandomWithin(half) - level * half;
            start += Rng.Range(0, half) * RandomPerpendicular(level);
            RestingLineFlight(line) = new Vector3(0, Player.pPos.Y - start.Y, 0).Unit();
        }
        else
        {
            float distance = Rng.Range(0, 0.6f * length);
            direction = Rng.Value < 0.5f ? Vector3.UnitY : -Vector3.UnitY;
            start = Player.pPos - direction * half + level * distance;
            RestingLineFlight(line) = direction;
        }

        RestingLineRelease(line) = eap.lifetime * Rng.Range(0.45f, 0.65f);
        WaveMarker(start, direction, size: 5, lifetime: 4);
    }
}
