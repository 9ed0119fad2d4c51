// Many copies of a mesh, each with a place and a colour from a buffer. With TURNED each has a scale and a rotation too.
#include "Mesh"

passed vec4 color;

#ifdef VERTEX
uniform samplerBuffer positionBuffer;
uniform samplerBuffer colorBuffer;
uniform samplerBuffer scaleBuffer;
uniform samplerBuffer rotationBuffer;

vec3 rotate(vec4 by, vec3 point) {
    return point + 2.0 * cross(by.xyz, cross(by.xyz, point) + by.w * point);
}

void main() {
    vec3 point = vertexPosition;
    vec3 normal = vertexNormal;
#ifdef TURNED
    vec3 scale = texelFetch(scaleBuffer, gl_InstanceID).xyz;
    vec4 rotation = texelFetch(rotationBuffer, gl_InstanceID);
    point = rotate(rotation, point * scale);
    normal = rotate(rotation, normalize(normal / max(scale, 1e-6)));
#endif
    float light = 0.75 + 0.3 * dot(normal, vec3(-0.42, 0.86, -0.29));
    color = texelFetch(colorBuffer, gl_InstanceID) * vertexColor * instanceColor * vec4(vec3(light), 1.0);
    gl_Position = project(toView(point + texelFetch(positionBuffer, gl_InstanceID).xyz));
}
#else
void main() {
    pixel = premultiply(color);
}
#endif
