// A patch of the play area's wall: an amber lattice that fades out towards its edges.
#include "lib/pane.glsl"

#ifdef FRAGMENT
void main()
{
    vec2 cell = abs(fract(vec2(vPlace.x + vPlace.y, vPlace.x - vPlace.y) * 2.5) - 0.5);
    float lattice = inside(0.46 - max(cell.x, cell.y));
    float cover = (0.22 + 0.7 * lattice) * smoothfall(0.45, 1.0, length(vPlace)) * vColor.a;
    fragColor = vec4(1.0, 0.72, 0.25, 0.9) * cover;
}
#endif
