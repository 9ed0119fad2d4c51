// The inputs of a mesh's vertex stage, for shaders that write their own.
#include "Frame"

#ifdef VERTEX
layout(location = 0) in vec3 vertexPosition;
layout(location = 1) in vec3 vertexNormal;
layout(location = 2) in vec2 vertexUv;
layout(location = 3) in vec4 vertexColor;
#ifdef JOINED
// A joined mesh's vertex is marked with the number of its member, whose instance is read from the buffer.
layout(location = 9) in float vertexMember;
uniform samplerBuffer _Members; // five texels a member: the columns of its place, its colour and its data
#define memberTexel(texel) texelFetch(_Members, int(vertexMember) * 5 + texel)
#define instancePlace mat3x4(memberTexel(0), memberTexel(1), memberTexel(2))
#define instanceColor memberTexel(3)
#define instanceData memberTexel(4)
#else
layout(location = 4) in mat3x4 instancePlace;
layout(location = 7) in vec4 instanceColor; // "_Color" times the renderer's tint
layout(location = 8) in vec4 instanceData;  // "_Data"
#endif

uniform vec4 _MainTexTiling = vec4(1.0, 1.0, 0.0, 0.0);

vec3 toWorld(vec3 point) { return vec4(point, 1.0) * instancePlace; }

vec3 normalToWorld(vec3 normal)
{
    mat3 axes = transpose(mat3(instancePlace));
    vec3 squares = vec3(dot(axes[0], axes[0]), dot(axes[1], axes[1]), dot(axes[2], axes[2]));
    return axes * (normal / max(squares, 1e-8));
}

vec4 project(vec3 inView) { return _Projection * vec4(inView, 1.0) * vec4(1.0, _Upright, 1.0, 1.0); }

vec3 toView(vec3 inWorld) { return (_View * vec4(inWorld, 1.0)).xyz; }
#endif
