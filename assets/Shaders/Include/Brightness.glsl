// How bright a colour looks, from 0 to 1.
float brightness(vec3 color) {
    return dot(color, vec3(0.2126, 0.7152, 0.0722));
}
