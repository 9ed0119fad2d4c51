// The path strips: outlined bands with arrows towards their holes. Behind the ball only a dotted line is left of one,
// which shows the way back. All the strips that a camera sees are joined in one draw.
#pragma queue 2200
#pragma blend alpha
#pragma depthwrite off
#pragma cull off
#include "Surface"

const float MeshWidth = 0.8;
const float HalfWidth = 0.3;
const float Outline = 0.07;
const float ArrowGap = 1.25;
const float DotGap = 0.42;

#ifdef FRAGMENT
void main()
{
    // The strip's length, which v runs along; the share used up, 1 or more once all of it is; how much is used up;
    // and how far the band reaches back from there, as a share of the path.
    float _Length = data.x;
    float _MaskPos = data.y;
    float _MaskDistance = data.z;
    float _Radius = data.w;
    float across = abs(uv.x - 0.5) * MeshWidth;
    float along = uv.y * _Length;
    float sharp = _Projection[1][1] * _TargetSize.y * 0.5; // pixels to a unit
    float left = _MaskPos < 1.0 ? 1.0 : 0.0;

    float behind = max(_MaskDistance - _Radius * _Length + HalfWidth - along, 0.0);
    float reach = length(vec2(across, behind));
    float band = clamp((HalfWidth - reach) * sharp + 0.5, 0.0, 1.0) * left;
    float inner = clamp((HalfWidth - Outline - reach) * sharp + 0.5, 0.0, 1.0);

    // Counted from the hole, so that the last arrow always stands clear of its rim.
    float fromArrow = (fract((along - _Length + 0.22) / ArrowGap) - 0.5) * ArrowGap;
    float onArm = clamp((across - fromArrow + 0.06) * 0.5, 0.0, 0.12);
    float arrow = clamp((0.042 - length(vec2(across - onArm, fromArrow - 0.06 + onArm))) * sharp + 0.5, 0.0, 1.0);

    vec3 fill = mix(color.rgb, vec3(1.0), 0.42);
    vec3 paint = mix(color.rgb * mix(color.rgb, vec3(1.0), 0.8), mix(fill, vec3(1.0), arrow), inner);

    float fromDot = length(vec2(across, (fract(along / DotGap) - 0.5) * DotGap));
    float dotted = clamp((0.075 - fromDot) * sharp + 0.5, 0.0, 1.0) * 0.6;
    float shadow = clamp((MeshWidth * 0.5 - reach) * 10.0, 0.0, 1.0) * 0.16 * left;
    vec4 under = mix(vec4(0.2, 0.125, 0.42, 1.0) * shadow, vec4(color.rgb, 1.0), dotted);
    pixel = mix(under, vec4(paint, 1.0), band);
}
#endif
