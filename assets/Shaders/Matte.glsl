// Opaque and lit at the vertices only. What faces up keeps exactly its own colour.
#include "Mesh"
#include "Light"

passed vec2 uv;
passed vec3 color;

#ifdef VERTEX
void main()
{
    vec3 facing = normalize(normalToWorld(vertexNormal));
    vec3 paint = vertexColor.rgb * instanceColor.rgb;
    color = mix(diffuse(paint, mat3(_View) * facing), paint, max(facing.y, 0.0) * facing.y);
    uv = vertexUv * _MainTexTiling.xy + _MainTexTiling.zw;
    gl_Position = project(toView(toWorld(vertexPosition)));
}
#else
void main() { pixel = vec4(mainTexture(uv).rgb * color, 1.0); }
#endif
