// Opaque and lit at the vertices only. What faces up keeps exactly its own colour.
#pragma outline matte
#include "Mesh"
#include "Light"

passed vec2 uv;
passed vec3 color;

#ifdef VERTEX
void main()
{
    vec3 facing = normalize(normalToWorld(vertexNormal));
    vec3 paint = vertexColor.rgb * instanceColor.rgb;
    color = matte(paint, facing);
    uv = vertexUv * _MainTexTiling.xy + _MainTexTiling.zw;
    gl_Position = project(toView(toWorld(vertexPosition)));
}
#else
void main() { pixel = vec4(mainTexture(uv).rgb * color, 1.0); }
#endif
