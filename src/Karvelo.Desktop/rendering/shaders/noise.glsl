// From 0 to 1, and the same on every machine.
float hash(ivec3 cell) {
    uint bits = uint(cell.x) * 0x8DA6B343u ^ uint(cell.y) * 0xD8163841u ^ uint(cell.z) * 0xCB1AB31Fu;
    bits = (bits ^ bits >> 15) * 0x2C1B3C6Du;
    return float(int((bits ^ bits >> 13) & 0xFFFFu)) / 65535.0;
}

float noiseIn(ivec3 cell, vec2 blend) {
    return mix(
        mix(hash(cell), hash(cell + ivec3(1, 0, 0)), blend.x),
        mix(hash(cell + ivec3(0, 1, 0)), hash(cell + ivec3(1, 1, 0)), blend.x),
        blend.y);
}

float noise(vec2 place) {
    return noiseIn(ivec3(floor(place), 0), smoothstep(0.0, 1.0, fract(place)));
}

float noise(vec3 place) {
    ivec3 cell = ivec3(floor(place));
    vec3 blend = smoothstep(0.0, 1.0, fract(place));
    return mix(noiseIn(cell, blend.xy), noiseIn(cell + ivec3(0, 0, 1), blend.xy), blend.z);
}

// Layers of noise, each finer, fainter and turned against the last.
float billows(vec2 place, int layers) {
    float sum = 0.5;
    float weight = 0.5;
    for (int i = 0; i < layers; i++) {
        sum += weight * (noise(place) - 0.5);
        place = mat2(1.62, 1.21, -1.21, 1.62) * place + 17.3;
        weight *= 0.52;
    }
    return sum;
}
