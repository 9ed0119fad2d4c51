// A hole painted on a tile: a rounded rim in the tint, and the far wall fading into the depths.
#pragma queue 2210
#pragma blend alpha
#pragma depthwrite off
#include "Mesh"

uniform vec4 _Depths = vec4(0.1, 0.07, 0.25, 1.0);
uniform float _Stretch = 0.0; // the length of the straight part

const float Opening = 0.475;
const float Rim = 0.64;

passed vec2 at;        // from the centre, along the world's x and z
flat passed vec2 axis; // the hole's forward direction
flat passed vec3 tint;

#ifdef VERTEX
void main()
{
    vec3 world = toWorld(vertexPosition);
    at = (world - toWorld(vec3(0.0))).xz;
    axis = normalize((toWorld(vec3(0.0, 0.0, 1.0)) - toWorld(vec3(0.0))).xz);
    tint = instanceColor.rgb;
    gl_Position = project(toView(world));
}
#else
vec2 fromSpine(vec2 point) { return point - axis * clamp(dot(point, axis), -_Stretch * 0.5, _Stretch * 0.5); }

void main()
{
    float sharp = _Projection[1][1] * _TargetSize.y * 0.5; // pixels to a unit
    vec2 outward = fromSpine(at);
    float reach = length(outward);

    // The rim is shaded as half a tube, lit from the far left.
    float onTube = clamp((reach - Opening) / (Rim - Opening) * 2.0 - 1.0, -1.0, 1.0);
    float lit = dot(outward, vec2(-0.5, 0.87)) / max(reach, 0.01) * onTube;
    vec3 dark = tint * mix(tint, vec3(1.0), 0.55) * 0.78;
    vec3 rim = mix(tint, vec3(1.0), 0.14 + 0.42 * max(lit, 0.0));
    rim = mix(rim, dark, max(max(-lit, 0.0) * 0.7, smoothstep(0.55, 0.95, onTube)));

    // Seen from the near side, only the far wall shows: what would be outside the opening a little further on.
    float wall = smoothstep(Opening - 0.06, Opening + 0.42, length(fromSpine(at + vec2(0.0, 0.4))));
    vec3 inside = mix(_Depths.rgb * 0.75, mix(_Depths.rgb, dark, 0.7), wall);

    vec3 paint = mix(inside, rim, clamp((reach - Opening) * sharp + 0.5, 0.0, 1.0));
    float shadow = (1.0 - smoothstep(Rim - 0.08, Rim + 0.04, length(fromSpine(at - vec2(0.02, -0.06))))) * 0.22;
    pixel = mix(vec4(0.2, 0.125, 0.42, 1.0) * shadow, vec4(paint, 1.0), clamp((Rim - reach) * sharp + 0.5, 0.0, 1.0));
}
#endif
