// The bands that smooth meshes' outlines. Their coordinates hold the coverage and the gloss, which is negative for matte.
#pragma queue 2450
#pragma blend alpha
#pragma depthwrite off
#pragma cull off
#include "Mesh"
#include "Light"

passed vec4 color;

#ifdef VERTEX
void main()
{
    vec3 facing = normalize(vertexNormal);
    vec3 shaded = vertexUv.y < 0.0
        ? matte(vertexColor.rgb, facing)
        : glossy(vertexColor.rgb, mat3(_View) * facing, vertexUv.y, UsualRim);
    color = vec4(shaded, vertexColor.a) * vertexUv.x;
    gl_Position = project(toView(vertexPosition));
}
#else
void main() { pixel = color; }
#endif
