namespace Grazewing.Game.Enemies;

// Patterns that only bats fly.
public partial class EnemyAttackGenerator
{
    static void FallingBats(EAParam eap)
    {
        if (eap.count == 0)
            WarningMarker(eap, size: 15);

        for (int i = 0; i < eap.num; i++)
        {
            eap.dVecs[0] = new Vector3(RandomWithin(1), -1, 0).Unit();
            Fire(eap);
        }
    }

    /// <summary>A thick stream that turns slowly toward the aim.</summary>
    static void BatStream(EAParam eap)
    {
        ref Vector3 heading = ref vecB;
        if (eap.count == 0)
            WarningMarker(eap, size: 15);
        else
            eap.vec = (heading + eap.vec * 0.12f).Unit();
        heading = eap.vec;

        Vector3 origin = eap.pos;
        for (int i = 0; i < eap.num; i++)
        {
            RollAtRandom(eap);
            eap.pos = origin + RandomPerpendicular(heading) * RandomWithin(1.2f);
            Fire(eap);
        }
        eap.pos = origin;
    }

    /// <summary>A cloud behind the requester's first position, which orbits a centre out along its first aim.</summary>
    static void Circle2(EAParam eap)
    {
        ref Vector3 aim = ref vecA;
        ref Vector3 origin = ref posA;
        ref Vector3 axis = ref vecD;
        if (eap.count == 0)
        {
            MyMath.SetRandomSeed();
            (aim, origin, axis) = (eap.vec, eap.pos, RandomPerpendicular(eap.vec));
            EA_Shot_Bat.Set_CenterPos_Axis(origin + aim * eap.dFloats[0], axis);
        }

        float extent = eap.dFloats[1];
        Vector3 tangent = aim.Turned(90, axis);
        eap.vec = aim;
        for (int i = 0; i < eap.num; i++)
        {
            eap.dVecs[0] = aim * Rng.Range(-1.6f * extent, 0) + axis * RandomWithin(extent);
            eap.pos = origin + eap.dVecs[0] + tangent * RandomWithin(0.33f * extent);
            Fire(eap);
            WaveMarker(eap.pos, tangent, size: 2, lifetime: 1.2f);
        }
        eap.pos = origin;
    }

    /// <summary>Two sheets that dive across each other from the upper left and right, nearer with each volley.</summary>
    static void Row2(EAParam eap)
    {
        ref Vector3 left = ref posA;
        ref Vector3 right = ref posB;
        if (eap.count == 0)
            (left, right) = (Player.pPos + new Vector3(-4, 4, 12), Player.pPos + new Vector3(4, 4, 12));

        left += Back * 0.9f;
        right += Back * 0.9f;
        for (int layer = 0; layer < eap.layerNum; layer++)
        {
            LaySheetRow(eap, left, layer, headingX: 1);
            LaySheetRow(eap, right, layer, headingX: -1);
        }
    }

    static void LaySheetRow(EAParam eap, Vector3 origin, int layer, float headingX)
    {
        const float spacing = 0.9f;

        Vector3 rowAxis = new Vector3(-headingX, 0, -1).Unit();
        Vector3 layerAxis = new Vector3(headingX, 1, -1).Unit();
        Vector3 centre = origin + layerAxis * FanOffset(layer, spacing) + rowAxis * (IsStaggered(layer) ? spacing / 2 : 0);
        eap.vec = new Vector3(headingX, -1, -1).Unit();
        eap.dVecs[0] = -layerAxis;
        for (int i = 0; i < eap.num; i++)
        {
            eap.pos = centre + rowAxis * FanOffset(i, spacing);
            WaveMarker(eap, size: 0.9f, lifetime: 1.35f);
            FireLater(eap, 0.9f);
        }
    }

    /// <summary>Bats that rise from a floor below the player, the first of them right under her.</summary>
    static void Face_Space(EAParam eap)
    {
        (Vector3 aim, Vector3 origin) = (eap.vec, eap.pos);
        float spread = eap.dFloats[0];
        for (int i = 0; i < eap.layerNum * eap.num; i++)
        {
            Vector3 offset = i == 0 ? Vector3.Zero : new Vector3(RandomWithin(spread), 0, RandomWithin(spread));
            AimBat(eap, Player.pPos - Vector3.UnitY * 2.5f + offset, Vector3.UnitY);
            AnnounceBat(eap, markerSize: 1.6f, delay: 2.5f * Rng.Range(0.66f, 1));
        }
        (eap.vec, eap.pos) = (aim, origin);
    }

    // The aim and the position from which the current lines of bats are drawn; the request is left with them.
    static ref Vector3 BatLineAim => ref vecA;
    static ref Vector3 BatLineBase => ref posA;

    /// <summary>Lines drawn one after another, aslant from the requester, whose bats fly off across the line.</summary>
    static void Line1Side(EAParam eap)
    {
        if (eap.dBools[0])
        {
            Line1Side_B(eap);
            return;
        }

        ref Vector3 origin = ref posB;
        ref Vector3 direction = ref vecs[0];
        ref Vector3 side = ref vecs[1];
        if (eap.count == 0)
            AnchorBatLines(eap, pull: 2);

        int place = PlaceInLine(eap, lines: eap.layerNum);
        if (place == 0 && eap.dBools[1])
        {
            // This line runs beside the aim instead, and its bats fly off to that side.
            direction = eap.vec;
            origin = eap.pos + RandomPerpendicular(direction) * 9;
            side = Vector3.Cross(direction, TowardPlayer(origin));
        }
        else if (place == 0)
        {
            direction = eap.count == 0 ? Deflected(BatLineAim, 45) : direction.Turned(Rng.Range(90, 270), BatLineAim);
            origin = eap.pos + direction * 0.5f;
            side = Vector3.Cross(BatLineAim, direction);
        }

        SummonLineBat(eap, origin, direction, side, place);
        (eap.vec, eap.pos) = (BatLineAim, BatLineBase);
    }

    /// <summary>A star of lines across the aim, all drawn at once, whose bats fly along the aim.</summary>
    static void Line1Side_B(EAParam eap)
    {
        ref Vector3 firstDirection = ref vecs[0];
        if (eap.count == 0)
        {
            AnchorBatLines(eap, pull: 3);
            firstDirection = Deflected(BatLineAim, 90);
        }

        for (int line = 0; line < eap.layerNum; line++)
        {
            Vector3 direction = Spoke(firstDirection, BatLineAim, line, eap.layerNum);
            SummonLineBat(eap, BatLineBase + direction * 0.5f, direction, Vector3.Cross(BatLineAim, direction), eap.count);
        }
        (eap.vec, eap.pos) = (BatLineAim, BatLineBase);
    }

    /// <summary>Lines drawn one after another toward the player, whose bats fly off in pairs to both sides.</summary>
    static void Line2Side(EAParam eap)
    {
        const float delay = 1.05f;

        ref Vector3 flight = ref vecs[2];
        int place = PlaceInLine(eap, lines: eap.num);
        if (place == 0)
        {
            AnchorBatLines(eap, pull: 2);
            flight = RandomPerpendicular(BatLineAim);
        }

        Vector3 point = BatLineBase + BatLineAim * (place / eap.dFloats[0]);
        SummonBat(eap, point + BatScatter(eap, Vector3.Cross(BatLineAim, flight), flight), flight, markerSize: 1.8f, delay);
        eap.vec = -flight;
        FireLater(eap, delay);
        (eap.vec, eap.pos) = (BatLineAim, BatLineBase);
    }

    static void AnchorBatLines(EAParam eap, float pull)
    {
        PullAimToPlayer(eap, pull);
        (BatLineAim, BatLineBase) = (eap.vec, eap.pos);
    }

    /// <summary>Which volley of its line this is. An attack with fewer volleys than lines draws a single one.</summary>
    static int PlaceInLine(EAParam eap, int lines)
    {
        int volleysPerLine = lines == 0 ? 0 : eap.countMax / lines;
        return volleysPerLine == 0 ? eap.count : eap.count % volleysPerLine;
    }

    /// <summary>A wider line is drawn more slowly, so that its bats stay as dense.</summary>
    static void SummonLineBat(EAParam eap, Vector3 origin, Vector3 direction, Vector3 side, int place)
    {
        Vector3 flight = Vector3.Cross(direction, side).Unit();
        Vector3 point = origin + direction * (0.7f / eap.dFloats[0] * place);
        SummonBat(eap, point + BatScatter(eap, side, flight), flight, markerSize: 1.6f, delay: 0.75f);
    }

    static Vector3 BatScatter(EAParam eap, Vector3 side, Vector3 flight) =>
        side * RandomWithin(eap.dFloats[0]) + flight * RandomWithin(eap.dFloats[1]);

    /// <summary>Marks a point, and lets a bat out of it with a flash when the mark is half over.</summary>
    static void SummonBat(EAParam eap, Vector3 point, Vector3 flight, float markerSize, float delay)
    {
        AimBat(eap, point, flight);
        AnnounceBat(eap, markerSize, delay);
    }

    static void AimBat(EAParam eap, Vector3 point, Vector3 flight)
    {
        (eap.pos, eap.vec) = (point, flight);
        RollAtRandom(eap);
    }

    /// <summary>Marks where the bat will appear, and lets it fly after the delay.</summary>
    static void AnnounceBat(EAParam eap, float markerSize, float delay)
    {
        WaveMarker(eap, markerSize, lifetime: 2 * delay);
        WarningMarker(eap, 2 * markerSize, wait: delay);
        FireLater(eap, delay);
    }
}
