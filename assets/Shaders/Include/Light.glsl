// The toy look. The light hangs above the camera's left shoulder, so every view is lit alike.
const vec3 ToLight = vec3(-0.42, 0.62, -0.663);
const vec3 ToHighlight = vec3(-0.33, 0.46, -0.824);
const vec3 ShadeTint = vec3(0.72, 0.64, 0.82);
const float UsualRim = 0.8;

// Shade leans to violet and deepens the colour, where plain darkening would turn it grey.
vec3 diffuse(vec3 paint, vec3 facing)
{
    float lit = smoothstep(-0.25, 0.85, dot(facing, ToLight));
    return mix(paint * mix(paint, vec3(1.0), 0.7) * ShadeTint, paint, lit);
}

// Takes the direction in the world. Sides are a deeper shade of the top, a little lighter on the left.
vec3 matte(vec3 paint, vec3 facing)
{
    vec3 side = paint * mix(paint, vec3(1.0), 0.1) * (0.86 - 0.07 * facing.x);
    return mix(side, paint, max(facing.y, 0.0) * facing.y);
}

vec3 glossy(vec3 paint, vec3 facing, float gloss, float rim)
{
    float edge = 1.0 - abs(facing.z);
    float shine = dot(facing, ToHighlight);
    vec3 shaded = diffuse(paint, facing);
    shaded += paint * (rim * edge * edge * max(-dot(facing.xy, ToLight.xy), 0.0));
    shaded *= 1.0 - 0.26 * smoothstep(0.55, 0.9, edge);
    float highlight = 0.28 * smoothstep(0.8, 1.0, shine) + 0.95 * smoothstep(0.962, 0.985, shine);
    return mix(shaded, vec3(1.0), min(highlight * gloss, 1.0));
}
