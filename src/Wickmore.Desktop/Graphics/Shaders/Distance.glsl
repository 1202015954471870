// For a camera with an effect, alpha holds each pixel's distance as a fraction of this many metres.
const float FARTHEST = 400.0;
const float SKY_DISTANCE = 1.0;
