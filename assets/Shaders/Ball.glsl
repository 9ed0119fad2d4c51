// A ball of diameter 1 traced on a quad that faces the camera: two triangles, and a perfect outline.
#pragma queue 2400
#pragma blend alpha
#pragma cull off
#include "Mesh"
#include "Light"

uniform float _Gloss = 0.85;
uniform float _Rim = 1.1;
uniform vec4 _Emission = vec4(0.0);
uniform float _Covering = 0.0; // 1 lays the pattern over the colour, 0 multiplies them
uniform float _Metal = 0.0;

passed vec2 across; // from the centre, in radii
flat passed vec4 color;
flat passed mat3 viewToBall;
flat passed vec3 size; // the radius in pixels and in units, and the centre's distance

#ifdef VERTEX
void main()
{
    mat3 axes = mat3(_View) * transpose(mat3(instancePlace));
    float radius = length(axes[0]) * 0.5;
    vec3 center = toView(toWorld(vec3(0.0)));
    float pixels = radius * _Projection[1][1] * _TargetSize.y * 0.5 / project(center).w;
    across = vertexPosition.xy * 2.0 * (1.0 + 1.0 / max(pixels, 1.0));
    color = instanceColor;
    viewToBall = transpose(axes);
    size = vec3(pixels, radius, center.z);
    gl_Position = project(center + vec3(across * radius, 0.0));
}
#else
void main()
{
    float reach = length(across);
    float coverage = min((1.0 - reach) * size.x + 0.5, 1.0);
    if (coverage <= 0.0)
        discard;
    vec3 facing = vec3(across, -sqrt(max(1.0 - reach * reach, 0.0)));

    vec3 paint = color.rgb;
#ifdef TEXTURED
    // The level is chosen by hand, because the coordinates jump where the pattern's ends meet.
    const float Pi = 3.14159265;
    vec3 onBall = normalize(viewToBall * facing);
    vec2 at = vec2(fract(atan(onBall.z, onBall.x) / (2.0 * Pi)), acos(clamp(onBall.y, -1.0, 1.0)) / Pi);
    vec4 pattern = textureLod(_MainTex, at, log2(float(textureSize(_MainTex, 0).y) / (Pi * size.x)));
    paint = paint * (1.0 - pattern.a) + pattern.rgb * mix(paint, vec3(1.0), _Covering);
#endif

    // Metal mirrors a bright sky above a dark horizon.
    float sky = facing.y - 0.3 * facing.x - 0.3 * facing.z;
    vec3 mirrored = mix(paint * paint * 0.86, paint + 0.16, smoothstep(0.08, 0.2, sky) + smoothstep(0.0, 0.6, -sky));
    paint = mix(paint, min(mirrored, 1.0), _Metal);

    vec4 clip = _Projection * vec4(0.0, 0.0, size.z + facing.z * size.y, 1.0);
    gl_FragDepth = clip.z / clip.w * 0.5 + 0.5;
    pixel = premultiply(vec4(glossy(paint, facing, _Gloss, _Rim) + _Emission.rgb, color.a * coverage));
}
#endif
