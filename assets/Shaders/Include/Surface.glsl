// The usual vertex stage of a mesh. A shader that includes it writes only "#ifdef FRAGMENT void main() { pixel = ...; }".
#include "Mesh"

passed vec2 uv;
passed vec4 color;  // the vertex's times the instance's, not premultiplied
passed vec3 normal; // as the camera sees it: x right, y up, z away
passed vec3 world;
flat passed vec4 data;

#ifdef VERTEX
void main()
{
    world = toWorld(vertexPosition);
    normal = mat3(_View) * normalize(normalToWorld(vertexNormal));
    uv = vertexUv * _MainTexTiling.xy + _MainTexTiling.zw;
    color = vertexColor * instanceColor;
    data = instanceData;
    gl_Position = project(toView(world));
}
#endif
