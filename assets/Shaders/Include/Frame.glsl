// What the renderer gives every shader.
uniform mat4 _View;
uniform mat4 _Projection;
uniform vec2 _TargetSize; // pixels
uniform float _Upright;   // -1 when drawing into a texture, whose first row is its top
uniform float _Time;      // seconds of game time

uniform sampler2D _MainTex;

// A "passed" variable goes from the vertex stage to the fragment stage.
#ifdef VERTEX
#define passed out
#else
#define passed in
out vec4 pixel; // premultiplied
#endif

vec4 premultiply(vec4 color) { return vec4(color.rgb * color.a, color.a); }

vec4 mainTexture(vec2 at)
{
#ifdef TEXTURED
    return texture(_MainTex, at);
#else
    return vec4(1.0);
#endif
}
