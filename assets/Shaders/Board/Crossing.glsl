// The stripes of a pedestrian's crossing, on a tile stretched along z. It lies under the path strips.
#pragma queue 2190
#pragma blend alpha
#pragma depthwrite off
#include "Mesh"

passed vec2 at;         // from the centre, in the tile's own directions
flat passed vec2 reach; // half the tile's size

#ifdef VERTEX
void main()
{
    mat3 axes = transpose(mat3(instancePlace));
    reach = vec2(length(axes[0]), length(axes[2])) * 0.5;
    at = vertexPosition.xz * reach * 2.0;
    gl_Position = project(toView(toWorld(vertexPosition)));
}
#else
float cover(vec2 point, vec2 halfSize, float corner)
{
    float outside = length(max(abs(point) - halfSize + corner, 0.0)) - corner;
    return clamp(0.5 - outside * _Projection[1][1] * _TargetSize.y * 0.5, 0.0, 1.0);
}

void main()
{
    float run = (reach.y - 0.08) * 2.0;
    float gap = run / round(run / 0.42);
    float stripe = cover(vec2(at.x, mod(at.y + run * 0.5, gap) - gap * 0.5), vec2(reach.x - 0.14, 0.11), 0.06);
    stripe *= step(abs(at.y), run * 0.5);
    pixel = mix(vec4(0.2, 0.125, 0.42, 1.0) * 0.16, vec4(0.92), stripe) * cover(at, reach - 0.02, 0.18);
}
#endif
