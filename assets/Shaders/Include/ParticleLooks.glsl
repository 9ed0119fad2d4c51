// The particle pictures. Each shape gives the distance outside its edge, within a square from -1 to 1.
float star(vec2 at)
{
    const vec2 Fold = vec2(0.809, -0.588);
    at.x = abs(at.x);
    at -= 2.0 * max(dot(Fold, at), 0.0) * Fold;
    at -= 2.0 * max(dot(vec2(-Fold.x, Fold.y), at), 0.0) * vec2(-Fold.x, Fold.y);
    return max(dot(vec2(abs(at.x), at.y - 1.0), vec2(0.891, 0.454)), length(at) - 0.92);
}

float heart(vec2 at)
{
    at.x = abs(at.x);
    float lobe = length(at - vec2(0.4, 0.3)) - 0.52;
    float tip = max(dot(at - vec2(0.0, -0.84), vec2(0.707, -0.707)), at.x + at.y - 0.7);
    return min(lobe, max(tip, at.y - 0.4));
}

float coverageOf(int look, vec2 corner)
{
    vec2 at = vec2(corner.x, 1.0 - corner.y) * 2.0 - 1.0;
    float blur = length(vec2(dFdx(at.x), dFdy(at.x)));
    float reach = length(at);
    if (look == 0)
        return 1.0 - smoothstep(0.0, 1.0, reach);
    if (look == 8)
    {
        float glint = clamp((0.2 - length(at - vec2(-0.3, 0.35))) / blur, 0.0, 1.0);
        return clamp((0.92 - reach) / blur, 0.0, 1.0) * max(0.25 + 0.75 * smoothstep(0.6, 0.8, reach), glint);
    }
    vec2 folded = abs(at);
    float outside =
        look == 1 ? reach - 0.9
        : look == 2 ? abs(reach - 0.82) - 0.09
        : look == 3 ? 1.12 - length(min(folded, 1.1) - 1.1)
        : look == 4 ? star(at)
        : look == 5 ? length(max(folded - vec2(0.7, 0.35), 0.0)) - 0.18
        : look == 6 ? heart(at)
        : length(vec2(folded.x + 0.62, at.y)) - 1.12;
    return clamp(0.5 - outside / blur, 0.0, 1.0);
}
