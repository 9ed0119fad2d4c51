// The vertex stage of a blit: uv runs over the target from its top-left corner.
#include "Mesh"

uniform vec4 _MainTexTexel; // 1 / width, 1 / height, width, height

passed vec2 uv;

#ifdef VERTEX
void main()
{
    uv = vertexUv;
    gl_Position = vec4(vertexPosition.xy * vec2(2.0, 2.0 * _Upright), 0.0, 1.0);
}
#endif
