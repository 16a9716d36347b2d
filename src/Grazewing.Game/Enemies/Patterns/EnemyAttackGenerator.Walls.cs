using static Grazewing.Game.Enemies.EnemyAttack.TYPE;

namespace Grazewing.Game.Enemies;

// Plain shots laid in rows and nets around the player, and marked before they appear.
public partial class EnemyAttackGenerator
{
    const float NET_DISTANCE = 8;
    const float NET_ROW_SPACING = 0.95f;

    /// <summary>A way to cross the player's surroundings: a world axis, and the two that span a wall on it.</summary>
    readonly record struct Crossing(Vector3 Along, Vector3 RowAxis, Vector3 LayerAxis)
    {
        public static Crossing FrontBack => new(Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY);
        public static Crossing RightLeft => new(Vector3.UnitX, Back, Vector3.UnitY);
        public static Crossing UpDown => new(Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ);
    }

    /// <summary>A ring of emitters that closes in from ahead, each throwing a staggered line of shots inwards.</summary>
    static void MultiPosLine(EAParam eap)
    {
        if (eap.count == 0)
            PlaceLineEmitters(eap);

        float spacing = eap.size * eap.dFloats[1];
        for (int emitter = 0; emitter < EmitterCount(eap); emitter++)
        {
            if (eap.count > 0)
                EmitterPos(emitter) += Back * (2.1f * eap.nextAddTime);

            eap.vec = EmitterAim(emitter);
            Vector3 side = Vector3.Cross(Back, eap.vec);
            Vector3 layerStep = ((-eap.vec).Turned(90, side) + Back) * (0.8f * spacing);
            for (int i = 0; i < eap.num; i++)
            {
                for (int layer = 0; layer < eap.layerNum; layer++)
                {
                    eap.pos = EmitterPos(emitter) + layerStep * layer + side * FanOffset(i, spacing);
                    eap.pos.X += (layer % 3) switch { 0 => -spacing, 1 => spacing, _ => 0 };
                    FireLater(eap, 1);
                    if (eap.count % 9 == 0)
                        WaveMarker(eap, size: 3, lifetime: 9 * eap.nextAddTime + 2);
                }
            }
        }
    }

    static void PlaceLineEmitters(EAParam eap)
    {
        (float radius, float ringDistance, float aimDistance) = eap.layerNum switch
        {
            <= 3 => (9f, 30f, 19.8f),
            4 => (9.75f, 39f, 29.25f),
            _ => (5.4f, 45f, 39.6f),
        };

        int count = EmitterCount(eap);
        Vector3 centre = Player.pPos + Vector3.UnitZ * ringDistance;
        Vector3 target = Player.pPos + Vector3.UnitZ * aimDistance;
        Vector3 firstSpoke = RandomPerpendicular(Back);
        for (int emitter = 0; emitter < count; emitter++)
        {
            EmitterPos(emitter) = centre + Spoke(firstSpoke, Back, emitter, count) * radius;
            EmitterAim(emitter) = (target - EmitterPos(emitter)).Unit();
        }
    }

    /// <summary>One row of shots, or two facing each other, that fire across the player's way and sweep past her.</summary>
    static void RowMove(EAParam eap)
    {
        ref Vector3 offset = ref vecs[0];
        ref Vector3 anchor = ref vecs[1];

        float spacing = MathF.Max(eap.dFloats[0], 0.3f);
        int sweeps = Math.Max((int)eap.dFloats[1], 1);
        (int sweep, int step) = Math.DivRem(eap.count, Math.Max(eap.countMax / sweeps, 1));

        // Interleaved sweeps take double strides, and every second one fills the gaps that the one before it left.
        bool interleaved = eap.dBools[0];
        bool fillsGaps = interleaved && sweep % 2 == 1;
        int start = eap.countMax / (2 * sweeps) + (interleaved && !fillsGaps ? 1 : 0);
        float ahead = spacing * (start - step * (interleaved ? 2 : 1));

        if (eap.count == 0)
        {
            eap.layerNum = Math.Min(eap.layerNum, 2);
            offset = new Vector3(0, 5, 0).Turned(Rng.Range(0, 360), Vector3.UnitZ);
            anchor = Player.pPos;
        }
        if (eap.dBools[1] && step == 0 && !fillsGaps)
        {
            offset = offset.Turned(Rng.Range(0, 360), Vector3.UnitZ);
            anchor = Player.pPos;
        }

        for (int row = 0; row < eap.layerNum; row++)
        {
            Vector3 aside = row == 0 ? offset : -offset;
            eap.vec = (-aside).Unit();
            eap.dVecs[0] = Vector3.Cross(eap.vec, Back);
            for (int i = 0; i < eap.num; i++)
            {
                eap.pos = anchor + aside + Vector3.UnitZ * ahead + eap.dVecs[0] * FanOffset(i, spacing);
                WaveMarker(eap, size: 1.2f, lifetime: 1.89f);
                FireLater(eap, 0.9f);
            }
        }
    }

    /// <summary>Pairs of nets that close, from opposite sides, on the place where the player was when the attack began.</summary>
    static void Net_Sand_New(EAParam eap)
    {
        ReadOnlySpan<Crossing> crossings = eap.type switch
        {
            SHOT_NET_FB => [Crossing.FrontBack],
            SHOT_NET_RL => [Crossing.RightLeft],
            SHOT_NET_UD => [Crossing.UpDown],
            SHOT_NET_FB_RL => [Crossing.FrontBack, Crossing.RightLeft],
            SHOT_NET_FB_UD => [Crossing.FrontBack, Crossing.UpDown],
            SHOT_NET_RL_UD => [Crossing.RightLeft, Crossing.UpDown],
            _ => [Crossing.FrontBack, Crossing.RightLeft, Crossing.UpDown],
        };

        Span<Vector3> centres = vecs.AsSpan(1, crossings.Length);
        if (eap.count == 0)
        {
            // At most one of several pairs is shifted by half a mesh, and of three always one.
            int shifted = crossings.Length == 1 ? -1 : Rng.Value > 0.5f ? 0 : Rng.Value > 0.5f ? 1 : 2;
            for (int pair = 0; pair < crossings.Length; pair++)
                centres[pair] = Player.pPos + crossings[pair].RowAxis * (pair == shifted ? NET_ROW_SPACING : 0);
        }

        for (int pair = 0; pair < crossings.Length; pair++)
        {
            for (int layer = 0; layer < eap.layerNum; layer++)
            {
                for (int i = 0; i < eap.num; i++)
                {
                    Vector3 knot = centres[pair] + NetKnot(crossings[pair], layer, i);
                    LayNetShot(eap, knot, crossings[pair].Along);
                    LayNetShot(eap, knot, -crossings[pair].Along);
                }
            }
        }
    }

    static Vector3 NetKnot(Crossing crossing, int layer, int index) =>
        crossing.LayerAxis * FanOffset(layer, NET_ROW_SPACING)
        + crossing.RowAxis * (FanOffset(index, 2 * NET_ROW_SPACING) + (IsStaggered(layer) ? NET_ROW_SPACING : 0));

    static void LayNetShot(EAParam eap, Vector3 through, Vector3 direction)
    {
        eap.vec = direction;
        eap.pos = through - direction * NET_DISTANCE;
        if (eap.count == 0)
            WaveMarker(eap, size: 1.5f, lifetime: 4);
        FireLater(eap, 1);
    }
}
